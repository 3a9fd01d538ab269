using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Modes;
using Skirmora.Game.State;

namespace Skirmora.Modes.Tests.Pvp;

/// <summary>
/// The menu with the real PvP screens and no user service; the connection check answers at once
/// with <see cref="online"/>. <see cref="Named"/> gives the player a PvP name and a few heroes.
/// </summary>
public abstract class PvpTestBase : ModesTestBase
{
    protected bool online = true;
    protected int recordsSent;
    private readonly IConnectivityProbe realProbe = Utils.ConnectivityProbe;

    protected PvpTestBase()
    {
        Utils.ConnectivityProbe = new FixedProbe(() => online);
        FightServicesLink.SendDataToServer = () => recordsSent++;
    }

    public override void Dispose()
    {
        Utils.ConnectivityProbe = realProbe;
        FightServicesLink.SendDataToServer = null;
        base.Dispose();
    }

    /// <summary>A player named "Rowan7" who owns <paramref name="heroes"/>.</summary>
    protected static void Named(params int[] heroes)
    {
        SecurePrefs.SetString(KeyData.keyNamePlayer, "Rowan7");
        Own(heroes);
    }

    protected FormPvP Lobby => (FormPvP)menu.formPvp;

    /// <summary>The menu started and the lobby opened the way the mode menu's PvP card opens it.</summary>
    protected FormPvP OpenLobby(int levelMax = 40)
    {
        StartMenu(levelMax);
        // Set again after the start: the profile's values are kept in memory across menu loads.
        VariableSystem.LevelMax = levelMax;
        VariableSystem.gameMode = GameMode.Pvp;
        Lobby.Open();
        Run(0.2f);
        return Lobby;
    }

    protected static void Played(int league, int won, int played)
    {
        SecurePrefs.SetInt(KeyData.keyCountMatchWinLeague + league, won);
        SecurePrefs.SetInt(KeyData.keyCountMatchLeague + league, played);
    }

    private sealed class FixedProbe : IConnectivityProbe
    {
        private readonly Func<bool> answer;
        public FixedProbe(Func<bool> answer) => this.answer = answer;
        public Task<bool> ProbeAsync(TimeSpan timeout) => Task.FromResult(answer());
    }
}
