/*
 * Opens the lobby on a started menu, works it through its widgets and reads back its texts, locks
 * and popups. The player's heroes, name and match counts are written before OpenLobby, so they are
 * in place when the lobby first shows them. The condition tests then replace one league with a
 * private copy and run CheckOpenLeauges again, because the change comes after the opening.
 */
using Skirmora.Engine;
using Skirmora.Game.Modes;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Modes.Tests.Pvp;

/// <summary>
/// The PvP lobby: a first name is asked for and checked before anything else, the leagues open by
/// their conditions, and the league entries and the player's card show the PvP record.
/// </summary>
public class TheLobbyShowsTheLeaguesAndTheRecord : PvpTestBase
{
    [Fact]
    public void Without_a_name_the_lobby_proposes_one_and_refuses_a_name_that_is_not_letters_and_digits()
    {
        Own(0);
        FormPvP lobby = OpenLobby();
        Assert.True(lobby.popupCreateName.activeSelf);
        Assert.False(lobby.objPopupLuagues.activeSelf);
        Assert.Matches("^Vexa[0-9]{10}$", lobby.inputField.text);

        // The underscore is the only character here that is neither a letter nor a digit.
        lobby.inputField.text = "Row_an";
        Drive.Click(Apply(lobby));
        Assert.True(lobby.txtWarning.gameObject.activeSelf);
        Assert.Equal("", SecurePrefs.GetString(KeyData.keyNamePlayer, ""));
        // The warning takes itself down again; 2.1 seconds of run time are enough for it to be
        // gone.
        Run(2.1f);
        Assert.False(lobby.txtWarning.gameObject.activeSelf);

        lobby.inputField.text = "Rowan7";
        Drive.Click(Apply(lobby));
        Assert.Equal("Rowan7", SecurePrefs.GetString(KeyData.keyNamePlayer, ""));
        Assert.False(lobby.popupCreateName.activeSelf);
        Assert.True(lobby.objPopupLuagues.activeSelf);
        // The count covers both attempts, so the refused name sent nothing and the accepted one
        // sent the record once.
        Assert.Equal(1, recordsSent);
    }

    /// <summary>
    /// The search includes inactive children, so the button is found whether or not the popup is
    /// showing.
    /// </summary>
    private static Button Apply(FormPvP lobby) => lobby.popupCreateName.GetComponentsInChildren<Button>(true).First(b => b.name == "BtnApply");

    /// <summary>
    /// Each row holds a failure text, the condition, the league it is put on, the highest level and
    /// whether the league opens. The level must be passed, not just reached: 10 stays locked at 10
    /// and opens at 11. Wins are read from the league before, so league 1 sees the 10 wins of
    /// league 0, while league 0 has none before it and stays locked even when 0 are needed. Rank S
    /// is met by hero 5, since "SS" contains "S".
    /// </summary>
    public static TheoryData<string, ConditionLeague, int, int, bool> Conditions => new()
    {
        { "level 10 with level max 10", Condition(ConditionType.PassLevel, "10"), 1, 10, false },
        { "level 10 with level max 11", Condition(ConditionType.PassLevel, "10"), 1, 11, true },
        { "wins in the league before", Condition(ConditionType.PassPointNextLeague, "10"), 1, 10, true },
        { "wins before the first league", Condition(ConditionType.PassPointNextLeague, "0"), 0, 10, false },
        { "a rank named inside an owned rank", Condition(ConditionType.HaveHeroByRank, "S"), 1, 10, true },
        { "a rank nobody owns", Condition(ConditionType.HaveHeroByRank, "BE"), 1, 10, false },
        { "the second of two ranks", Condition(ConditionType.HaveHeroByRankOrRank, "BE", "SS"), 1, 10, true },
        { "three heroes owned", Condition(ConditionType.NeedHaveHero, "3"), 1, 10, true },
        { "four heroes owned", Condition(ConditionType.NeedHaveHero, "4"), 1, 10, false },
    };

    /// <summary>
    /// The lobby's copy of league <paramref name="league"/> to rewrite. The lobby reads the
    /// catalogue's own leagues, which live as long as the process: rewriting those would lock or
    /// open leagues for every later test.
    /// </summary>
    private static League Rewritable(FormPvP lobby, int league)
    {
        League shipped = lobby.arrLeagues[league];
        // Clone copies only the array, and its elements are still the catalogue's leagues. The one
        // to rewrite is therefore also replaced by a new League. Its inner arrays remain shared,
        // so assign a new condition array rather than changing an element of the old one.
        lobby.arrLeagues = (League[])lobby.arrLeagues.Clone();
        return lobby.arrLeagues[league] = new League
        {
            luagueType = shipped.luagueType,
            minMaxFakeUserOnline = shipped.minMaxFakeUserOnline,
            condition = shipped.condition,
            rankCanPlay = shipped.rankCanPlay,
            pointNeedToNextLuague = shipped.pointNeedToNextLuague,
            giftMatch = shipped.giftMatch,
            lstBgOppnentData = shipped.lstBgOppnentData,
        };
    }

    /// <summary>
    /// The second value counts as present only when it is not empty, so conditions with one value
    /// can leave it out.
    /// </summary>
    private static ConditionLeague Condition(ConditionType type, string value, string value2 = "") =>
        new() { conditionType = type, value = value, value2 = value2, isHaveValue2 = value2.Length > 0 };

    /// <summary>Hero 5 is of rank SS, heroes 0 and 4 of rank E.</summary>
    [Theory]
    [MemberData(nameof(Conditions))]
    public void A_league_opens_when_its_conditions_hold(string why, ConditionLeague condition, int league, int levelMax, bool open)
    {
        // Three heroes are owned and league 0 has 10 wins out of 12 matches; the rows of
        // Conditions are worked out against exactly these figures.
        Named(0, 4, 5);
        Played(0, 10, 12);
        FormPvP lobby = OpenLobby(levelMax);
        Rewritable(lobby, league).condition = new[] { condition };

        lobby.CheckOpenLeauges();

        // The lock is the opposite of open, so the two flags must differ.
        Assert.True(open != lobby.arrItemluagues[league].objLock.activeSelf, why);
    }

    [Fact]
    public void A_league_without_conditions_keeps_its_lock_as_it_stands()
    {
        Named(0);
        FormPvP lobby = OpenLobby();
        Rewritable(lobby, 3).condition = Array.Empty<ConditionLeague>();
        // The lock is taken off first, so a check that locked a league for want of conditions
        // would show here.
        lobby.arrItemluagues[3].Unlocked();
        lobby.CheckOpenLeauges();
        Assert.False(lobby.arrItemluagues[3].objLock.activeSelf);
    }

    [Fact]
    public void The_entries_and_the_card_show_the_pvp_record()
    {
        Named(0);
        // Together the two leagues make 5 wins in 7 matches, or 71.4 %, shown as 71. The 15 in the
        // entry of league 1 is not its matches played, which are 5; league 6 shows its wins alone.
        Played(1, 3, 5);
        Played(6, 2, 2);
        FormPvP lobby = OpenLobby();

        Assert.Equal("Wins : 3/15", lobby.arrItemLeague[1].txtWinRate.text);
        Assert.Equal("Wins : 2", lobby.arrItemLeague[6].txtWinRate.text);
        Assert.Equal("Win Rate : 71 %", lobby.txtWinRateInleague.text);
        Assert.Equal("Matches won : 5", lobby.txtMatchWin.text);
        Assert.StartsWith("Players online : \n", lobby.arrItemLeague[0].txdtPlayerOnline.text);
        Assert.Equal("Rowan7", lobby.txtNameInSelectLeague.text);
        // No user service: no position, and nothing waits for one.
        Assert.Equal("PvP Rank : -", lobby.txtPvpRank.text);
        Assert.False(lobby.objLoading.activeSelf);
    }

    [Fact]
    public void With_no_match_played_the_win_rate_is_0()
    {
        Named(0);
        FormPvP lobby = OpenLobby();
        // Zero wins over zero matches must come out as 0, not as the NaN a plain float division
        // would give.
        Assert.Equal("Win Rate : 0 %", lobby.txtWinRateInleague.text);
        Assert.Equal(0f, lobby.winRate);
    }

    [Fact]
    public void A_locked_league_shows_what_opens_it_and_cannot_be_chosen()
    {
        Named(0);
        FormPvP lobby = OpenLobby(levelMax: 2);
        ItemLeaguePvp beginner = lobby.arrItemluagues[0];
        Assert.True(beginner.objLock.activeSelf);

        // The entry and its information image are separate click targets: the first must not start
        // a search while the league is locked, and the second swaps the lock image for the
        // conditions.
        Drive.Click(beginner.transform);
        Assert.False(lobby.popupFindPlayer.activeSelf);

        Drive.Click(beginner.imgInfor);
        Assert.True(beginner.objInforLock.activeSelf);
        Assert.Equal("• Clear story level 3", beginner.txtConditions.text);
        Assert.False(beginner.imgLock.gameObject.activeSelf);
    }
}
