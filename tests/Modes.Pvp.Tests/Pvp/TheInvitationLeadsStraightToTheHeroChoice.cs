using Skirmora.Game.Modes;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Modes.Tests.Pvp;

/// <summary>
/// The PvP invitation counts down 30 seconds and closes itself; accepted, it closes the screens
/// over the lobby and goes straight to a made-up opponent and the hero choice of its league.
/// </summary>
public class TheInvitationLeadsStraightToTheHeroChoice : PvpTestBase
{
    [Fact]
    public void An_invitation_left_alone_closes_30_seconds_after_it_opens_never_showing_30()
    {
        Named(0);
        StartMenu(40);
        var invite = (FormInvitePvp)menu.formInvitePvp;
        invite.Init(2);
        Run(Step * 2);
        Assert.Equal("29", invite.txtTime.text);
        Assert.Equal("Pro Player", invite.txtLeague.text);

        Run(29.2f);
        Assert.Equal("0", invite.txtTime.text);
        Assert.True(invite.isOpened);
        // It closes at 30 s, behind its half-second fade.
        Run(1.4f);
        Assert.False(invite.isOpened);
    }

    [Fact]
    public void Accepting_opens_the_hero_choice_of_the_league_two_seconds_later_without_a_search()
    {
        Named(0, 4);
        StartMenu(40);
        menu.formSelectMode.Open();
        var invite = (FormInvitePvp)menu.formInvitePvp;
        invite.Init(1);
        Run(0.5f);

        Drive.Click(Widgets.ButtonWithText("Accept"));
        FormPvP lobby = Lobby;
        Assert.False(menu.formSelectMode.isOpened);
        Assert.True(lobby.isOpened);
        Assert.False(lobby.objPopupLuagues.activeSelf);
        Run(1.9f);
        Assert.False(lobby.objPopupSelectHero.activeSelf);
        Run(0.2f);

        Assert.True(lobby.objPopupSelectHero.activeSelf);
        Assert.False(lobby.popupFindPlayer.activeSelf);
        Assert.Equal(GameMode.Pvp, VariableSystem.gameMode);
        Assert.Equal(LuagueType.Amateur, VariableSystem.leagueMatch.luagueType);
        Assert.False(string.IsNullOrEmpty(VariableSystem.leagueMatch.NameBot));
    }
}
