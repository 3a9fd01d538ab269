/*
 * Builds small games of chance in code, with one reward object per weight, and tests which rewards
 * are in play and what a draw or a win does to them. SetupGame fills mRewards from the children of
 * _Rewards, SetRewardPriority adds or removes one by name, and GetRandomReward takes its result
 * out of the list. A game therefore has to be set up again before it can be drawn from afresh.
 */
using Skirmora.Engine;
using Skirmora.Game.Shop;
using Skirmora.TestSupport;

namespace Skirmora.Shop.Tests.Wheel;

/// <summary>
/// The base game of chance: rewards of weight 0 or less stay out of play until a weight brings them
/// in, and the base draw takes the reward it gives out of play (or none, when it falls on a missing
/// choice).
/// </summary>
public class RewardsInPlayFollowTheirWeights : StateTestBase
{
    private readonly GameHost host = StartHost();

    /// <summary>
    /// More choices than rewards leaves some choices with no reward behind them, which the base
    /// game with matching numbers wouldn't show.
    /// </summary>
    private sealed class FiveChoices : MiniGame
    {
        public override int NumChoices() => 5;
    }

    /// <summary>
    /// The rewards are attached and weighted before SetupGame runs, since that call decides from
    /// the weights which are in play. They are named Reward0, Reward1 and so on in the order of the
    /// weights.
    /// </summary>
    private static T Game<T>(params float[] weights) where T : MiniGame, new()
    {
        var root = new GameObject("Game");
        T game = root.AddComponent<T>();
        game._Rewards = new GameObject("Rewards").transform;
        game._Rewards.SetParent(root.transform);
        for (int i = 0; i < weights.Length; i++)
        {
            var reward = new GameObject("Reward" + i).AddComponent<MiniGame_Reward>();
            reward.transform.SetParent(game._Rewards);
            reward.Probability = weights[i];
        }
        game.SetupGame();
        return game;
    }

    [Fact]
    public void AWeightOfZeroKeepsARewardOutUntilAWeightBringsItIn()
    {
        MiniGame game = Game<MiniGame>(1f, 0f, 2f);
        Assert.Equal(new[] { "Reward0", "Reward2" }, game.mRewards.Select(r => r.name));
        Assert.All(game._Rewards.Children, r => Assert.False(r.gameObject.activeSelf));

        game.SetRewardPriority("Reward1", 3f);
        // A reward brought in later goes to the end of the list, not back to its place among the
        // children.
        Assert.Equal(new[] { "Reward0", "Reward2", "Reward1" }, game.mRewards.Select(r => r.name));
        game.SetRewardPriority("Reward0", 0f);
        Assert.Equal(new[] { "Reward2", "Reward1" }, game.mRewards.Select(r => r.name));
        // An unknown name is ignored: nothing is added and nothing is thrown.
        game.SetRewardPriority("Nobody", 5f);
        Assert.Equal(2, game.mRewards.Count);
    }

    [Fact]
    public void TheDrawTakesWhatItGivesOutOfPlay()
    {
        MiniGame game = Game<MiniGame>(1f, 1f, 1f);
        var drawn = new HashSet<string>();
        for (int i = 0; i < 3; i++) drawn.Add(game.GetRandomReward().name);

        Assert.Equal(3, drawn.Count);
        Assert.Empty(game.mRewards);
        // The three draws have emptied the list, so a fourth gives null.
        Assert.Null(game.GetRandomReward());
    }

    [Fact]
    public void ADrawOnAMissingChoiceGivesNothingAndKeepsTheList()
    {
        // A fixed seed makes the 400 draws the same on each run.
        Skirmora.Game.Core.GameRandom.Seed(7);
        MiniGame game = Game<FiveChoices>(1f, 1f);
        int nothing = 0;
        for (int i = 0; i < 400; i++)
        {
            // A successful draw removes its reward, so the list is refilled each round to keep the
            // odds at 2 in 5 for a reward and 3 in 5, or 0.6, for nothing.
            game.SetupGame();
            if (game.GetRandomReward() is not null) continue;
            nothing++;
            Assert.Equal(2, game.mRewards.Count);
        }

        // Three of the five choices are missing.
        Assert.InRange(nothing / 400f, 0.5f, 0.7f);
    }

    [Fact]
    public void WinningARewardRaisesItsEventAndMayEndTheGame()
    {
        MiniGame game = Game<MiniGame>(1f);
        var controller = new GameObject("Controller").AddComponent<MiniGame_Controller>();
        game._Controller = controller;
        // Set by hand so that the win can be seen to turn it off through _EndGame.
        controller.mIsPlaying = true;
        MiniGame_Reward reward = game.mRewards[0];
        reward._EndGame = true;
        MiniGame_Reward heard = null;
        reward._OnRewarded.AddListener(r => heard = r);

        reward.Execute(game, null);
        Assert.Same(reward, heard);
        // Setup hides the rewards, so an active object here shows that winning brought it into
        // view.
        Assert.True(reward.gameObject.activeSelf);
        Assert.False(controller.mIsPlaying);
    }
}
