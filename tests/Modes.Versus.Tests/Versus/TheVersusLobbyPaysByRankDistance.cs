using Skirmora.Engine;
using Skirmora.Game.Modes;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Modes.Tests.Versus;

/// <summary>
/// Through the lobby as a player works it: both heroes chosen and confirmed and a difficulty picked
/// from the list, the reward a win pays follows the rank distance and the difficulty, the
/// opponent's factor follows the distance at the Easy base, and Fight hands both to the fight and
/// opens the map picker. Heroes by rank: 0 E, 3 and 6 A, 10 S, 21 A1, 53 SL, 2 D1.
/// </summary>
public class TheVersusLobbyPaysByRankDistance : ModesTestBase
{
    public TheVersusLobbyPaysByRankDistance() => Own(3, 6, 10, 21, 53, 2);

    private FormVerus OpenLobby()
    {
        StartMenu(8);
        ModeRoad.Play();
        ModeRoad.Versus();
        Run(0.6f);
        return menu.formVerus;
    }

    public static TheoryData<int, int, int, int, float> Matches() => new()
    {
        // Equal ranks: the base reward of the difficulty, the Easy factor.
        { 3, 6, 0, 150, 1f },
        { 3, 6, 2, 400, 1f },
        // S against A1 (counted as A): one rank down, reward entry 4, factor entry 8.
        { 10, 21, 2, 360, 0.95f },
        // E against SL: nine ranks up, held at the last entries.
        { 0, 53, 4, 2000, 1.45f },
        // D1 counts 19: against SL it takes the highest entries too.
        { 53, 2, 1, 500, 1.45f },
    };

    [Theory]
    [MemberData(nameof(Matches))]
    public void FightWritesTheMatchTheLobbyShowed(int hero, int opponent, int difficulty, int reward, float factor)
    {
        FormVerus lobby = OpenLobby();

        ModeRoad.VersusMatch(hero, opponent, difficulty);

        Assert.Equal("Reward : " + reward, lobby.txtReward.text);
        Assert.Equal(GameMode.Versus, VariableSystem.gameMode);
        Assert.Equal(hero, VariableSystem.IDSelected);
        Assert.Equal(hero, SecurePrefs.GetInt(KeyData.idHeroSelected_, -1));
        Assert.Equal(opponent, VariableSystem.idEnemyVerus);
        Assert.Equal(reward, VariableSystem.coinRewardVerus);
        Assert.Equal(factor, VariableSystem.factorIncVerus, 4);
        Assert.Equal((DifficultMode)difficulty, VariableSystem.diffMode);
        Assert.True(menu.formSelectMap.isOpened);
        Run(0.6f);
        Assert.False(lobby.gameObject.activeSelf);
    }

    [Fact]
    public void ThePlayersChoiceShowsTheRewardWithDotsAndTheOtherChoicesInPlainDigits()
    {
        FormVerus lobby = OpenLobby();
        ModeRoad.Difficulty(4);
        Assert.Equal("Reward : 1000", lobby.txtReward.text);

        ModeRoad.LobbyHero(0);
        Assert.Equal("Reward : 1.000", lobby.txtReward.text);

        ModeRoad.Confirm(player: true);
        ModeRoad.LobbyHero(53);
        Assert.Equal("Reward : 2000", lobby.txtReward.text);
    }

    [Fact]
    public void ALockedHeroIsNeverChosenOnEitherSide()
    {
        FormVerus lobby = OpenLobby();
        const int notOwned = 43;

        ModeRoad.LobbyHero(notOwned);
        Assert.Equal(0, lobby.IdSelect);
        Assert.False(lobby.arrItems[notOwned].objSelected.activeSelf);
        ModeRoad.Confirm(player: true);
        ModeRoad.LobbyHero(notOwned);
        Assert.Equal(0, lobby.idSelectEnemy);
        Assert.False(lobby.arrItems[notOwned].objSelectEnemy.activeSelf);
    }
}
