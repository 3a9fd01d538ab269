using Skirmora.Engine;

namespace Skirmora.Game.Shop;

/// <summary>
/// A game of chance played in rounds over a set of rewards: the rewards are the
/// <see cref="MiniGame_Reward"/> components under <see cref="_Rewards"/> (inactive ones too), in
/// child order; a reward whose weight is 0 or less is out of play. A round is started through the
/// <see cref="_Controller"/>, which decides whether a round may be played now.
/// </summary>
public class MiniGame : Behaviour
{
    /// <summary>The round controller; may be unset, and then every round starts at once.</summary>
    public MiniGame_Controller _Controller;
    /// <summary>Parent of the rewards.</summary>
    public Transform _Rewards;
    /// <summary>Set the game up whenever it is enabled.</summary>
    public bool _SetupGameOnEnable;
    /// <summary>Raised at the end of <see cref="SetupGame"/>.</summary>
    public WidgetEvent _OnStart = new();
    /// <summary>The rewards in play, in child order.</summary>
    public List<MiniGame_Reward> mRewards = new();

    // Every reward under the parent, filtered or not: the layout hides them all.
    private readonly List<MiniGame_Reward> collected = new();

    protected override void OnEnable()
    {
        if (_SetupGameOnEnable) Invoke(nameof(SetupGame), 0f);
    }

    public virtual void SetupGame()
    {
        ApplyLayout();
        _OnStart.Invoke();
    }

    /// <summary>Collects the rewards, lets the game filter them, hides them all and drops those out of play.</summary>
    public virtual void ApplyLayout()
    {
        Collect(collected);
        mRewards.Clear();
        mRewards.AddRange(collected);
        FilterRewards();
        foreach (MiniGame_Reward reward in collected) reward.Hide();
        mRewards.RemoveAll(r => r.Probability <= 0f);
    }

    public virtual void FilterRewards() { }

    public virtual bool CanPlayAnotherRound() => true;

    public virtual void StartRound() { }

    public virtual void CancelRound() { }

    /// <summary>How many choices a draw has at least; missing ones are draws that win nothing.</summary>
    public virtual int NumChoices() => 0;

    public void TryPlayingRound()
    {
        if (_Controller) _Controller.ValidateRound();
        else StartRound();
    }

    /// <summary>
    /// Draws a reward by weight and takes it out of play; null when the list is empty or the draw
    /// fell on one of the missing choices (the list then stays as it was).
    /// </summary>
    public virtual MiniGame_Reward GetRandomReward()
    {
        if (mRewards.Count == 0) return null;
        int missing = Math.Max(0, NumChoices() - mRewards.Count);
        float sum = missing;
        foreach (MiniGame_Reward r in mRewards) sum += r.Probability;
        float rnd = Core.GameRandom.Range(0f, sum);
        for (int i = 0; i < mRewards.Count; i++)
        {
            MiniGame_Reward reward = mRewards[i];
            rnd -= reward.Probability;
            if (reward.Probability > 0f && rnd <= 0f)
            {
                mRewards.RemoveAt(i);
                return reward;
            }
        }
        return null;
    }

    /// <summary>Gives the reward named <paramref name="RewardName"/> a new weight, bringing it into play or taking it out.</summary>
    public void SetRewardPriority(string RewardName, float Probability)
    {
        MiniGame_Reward reward = mRewards.Find(r => r.name == RewardName);
        if (reward is null)
        {
            Collect(collected);
            reward = collected.Find(r => r.name == RewardName);
        }
        if (reward is null) return;
        reward.Probability = Probability;
        bool inPlay = mRewards.Contains(reward);
        if (Probability > 0f && !inPlay) mRewards.Add(reward);
        else if (Probability <= 0f && inPlay) mRewards.Remove(reward);
    }

    /// <summary>For the screen's bindings: shows an object.</summary>
    public void ActivateObject(GameObject target)
    {
        if (target) target.SetActive(true);
    }

    /// <summary>For the screen's bindings: hides an object.</summary>
    public void DeactivateObject(GameObject target)
    {
        if (target) target.SetActive(false);
    }

    private void Collect(List<MiniGame_Reward> into)
    {
        into.Clear();
        if (_Rewards) into.AddRange(_Rewards.GetComponentsInChildren<MiniGame_Reward>(includeInactive: true));
    }
}
