/*
 * Walks the versus lobby through its confirm buttons and compares the whole visible state after
 * each press. Open brings up the lobby from the main menu and fills the lobby field, so each test
 * calls it before anything else. AssertState covers the texts, arrows and Fight cover, while the
 * marks on the hero tiles are checked separately because they depend on the heroes chosen. The
 * same button confirms or cancels depending on the state, so the order of the presses is part of
 * each test.
 */
using Skirmora.Game.Modes;
using Skirmora.TestSupport;

namespace Skirmora.Modes.Tests.Versus;

/// <summary>
/// The two confirm buttons walk the lobby through choosing the player's hero, choosing the
/// opponent and ready: each state's texts, marks and arrows, the Fight cover that lifts only when
/// the opponent is confirmed, and the presses that change nothing.
/// </summary>
public class TheVersusLobbysConfirmButtonsWalkTheirStates : ModesTestBase
{
    /// <summary>
    /// The heroes the tests choose must be owned, since the lobby ignores a press on a locked one.
    /// </summary>
    public TheVersusLobbysConfirmButtonsWalkTheirStates() => Own(3, 10);

    private FormVerus lobby;

    private void Open()
    {
        StartMenu(8);
        ModeRoad.Play();
        ModeRoad.Versus();
        lobby = menu.formVerus;
    }

    /// <summary>
    /// Checks all six signs of a state together, so a press that should change nothing is proved by
    /// repeating the previous call.
    /// </summary>
    private void AssertState(string who, string player, string opponent, bool covered, bool playerArrow, bool opponentArrow)
    {
        Assert.Equal(who, lobby.txtWhoSelect.text);
        Assert.Equal(player, lobby.txtBtnOk_Player.text);
        Assert.Equal(opponent, lobby.txtBtnOk_Enemy.text);
        Assert.Equal(covered, lobby.objHidebtnPlay.activeSelf);
        Assert.Equal(playerArrow, lobby.objArrow_Player.activeSelf);
        Assert.Equal(opponentArrow, lobby.objArrow_Enemy.activeSelf);
    }

    [Fact]
    public void EachStateShowsItsButtonsAndOnlyReadyUncoversFight()
    {
        Open();
        AssertState("Choose your hero", "Select", "Please wait...", covered: true, playerArrow: true, opponentArrow: false);
        Assert.True(lobby.arrItems[0].objSelected.activeSelf);

        // The opponent's button is waiting while the player's hero is still open, so this press
        // must leave the state as it was.
        ModeRoad.Confirm(player: false);
        AssertState("Choose your hero", "Select", "Please wait...", covered: true, playerArrow: true, opponentArrow: false);

        ModeRoad.LobbyHero(3);
        Assert.True(lobby.arrItems[3].objSelected.activeSelf);
        Assert.False(lobby.arrItems[0].objSelected.activeSelf);
        ModeRoad.Confirm(player: true);
        AssertState("Choose your opponent", "Cancel", "Select", covered: true, playerArrow: false, opponentArrow: true);
        // The opponent's choice starts on hero 0 with its own mark, separate from the player's
        // mark on hero 3.
        Assert.True(lobby.arrItems[0].objSelectEnemy.activeSelf);

        ModeRoad.LobbyHero(10);
        Assert.Equal(10, lobby.idSelectEnemy);
        Assert.True(lobby.arrItems[10].objSelectEnemy.activeSelf);
        Assert.False(lobby.arrItems[0].objSelectEnemy.activeSelf);
        ModeRoad.Confirm(player: false);
        // Both sides are now confirmed, so both buttons cancel, no arrow points anywhere and Fight
        // is uncovered.
        AssertState("", "Cancel", "Cancel", covered: false, playerArrow: false, opponentArrow: false);

        // Ready: the heroes stay as they are.
        ModeRoad.LobbyHero(3);
        Assert.Equal(10, lobby.idSelectEnemy);

        // Cancelling the opponent goes back one state and covers Fight again.
        ModeRoad.Confirm(player: false);
        AssertState("Choose your opponent", "Cancel", "Select", covered: true, playerArrow: false, opponentArrow: true);

        // Cancelling the player's hero goes back to the start: the opponent's mark on 10 is
        // cleared, but the player's mark on 3 stays.
        ModeRoad.Confirm(player: true);
        AssertState("Choose your hero", "Select", "Please wait...", covered: true, playerArrow: true, opponentArrow: false);
        Assert.False(lobby.arrItems[10].objSelectEnemy.activeSelf);
        Assert.True(lobby.arrItems[3].objSelected.activeSelf);
    }

    [Fact]
    public void ChoosingTheCurrentHeroAgainKeepsItsMarkAndTheCurrentOpponentAgainDoesNothing()
    {
        Open();
        ModeRoad.LobbyHero(3);
        // The second press must not clear the mark, as could happen if the old tile were unmarked
        // after the new one was marked.
        ModeRoad.LobbyHero(3);
        Assert.True(lobby.arrItems[3].objSelected.activeSelf);
        Assert.Equal(3, lobby.IdSelect);

        ModeRoad.Confirm(player: true);
        ModeRoad.LobbyHero(10);
        // The first choice of hero 10 may have left a sound playing; with the source quiet,
        // silence after the repeated press shows that it was ignored.
        QuietSoundSource();
        ModeRoad.LobbyHero(10);
        Assert.False(Skirmora.Game.Core.SoundController.Instance.audioSound.isPlaying);
        Assert.True(lobby.arrItems[10].objSelectEnemy.activeSelf);
    }

    [Fact]
    public void BackClosesTheLobbyOverTheModeMenuAndOpeningAgainStartsOnHeroZero()
    {
        Open();
        ModeRoad.LobbyHero(3);
        // Leaving from the middle of the walk, with a hero confirmed, gives the reopened lobby
        // something to reset.
        ModeRoad.Confirm(player: true);

        Skirmora.TestSupport.Widgets.Click("FormVerus/BtnBack");
        // Gives the closing time to finish before the lobby's state is read.
        Run(0.6f);
        Assert.False(lobby.isOpened);
        Assert.True(menu.formSelectMode.isOpened);
        Assert.False(lobby.arrItems[3].objSelected.activeSelf);

        ModeRoad.Versus();
        // Neither the chosen hero 3 nor its confirmation survives: both sides are back on hero 0
        // and it is the player's turn to choose.
        Assert.Equal(0, lobby.IdSelect);
        Assert.Equal(0, lobby.idSelectEnemy);
        Assert.True(lobby.IsPlayerSelect);
        Assert.Equal("Choose your hero", lobby.txtWhoSelect.text);
    }
}
