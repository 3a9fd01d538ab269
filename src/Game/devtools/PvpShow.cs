/*
 * Fills in a sample player and opens the menu screen named by a text key. Open is an iterator, so
 * nothing happens until a caller steps it, and it writes the data before opening a screen that may
 * read it. Player overwrites stored preferences and hero data.
 */
using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.Modes;
using Skirmora.Game.State;

namespace Skirmora.Game.DevTools;

/// <summary>The PvP screens of the menu on show: a named player with a few heroes, PvP coins and matches in two leagues.</summary>
internal static class PvpShow
{
    public static IEnumerator Open(MenuManager menu, string what)
    {
        var lobby = (FormPvP)menu.formPvp;
        VariableSystem.gameMode = GameMode.Pvp;
        // "pvp-name" skips the sample player, so the lobby opens with whatever name is already
        // stored.
        if (what != "pvp-name") Player();
        // An unknown key opens nothing, yet the sample player has been written by then.
        switch (what)
        {
            case "pvp-name":
            case "pvp":
                lobby.Open();
                break;
            case "pvp-locked":
                lobby.Open();
                lobby.arrItemluagues[3]._OnClickInforLock();
                break;
            case "pvp-search":
                lobby.Open();
                lobby._OnClickSelectLeagues(1);
                yield return new WaitForSeconds(0.5f);
                break;
            case "pvp-heroes":
                lobby.Open();
                // The league and a match object are put in place before the bot search and hero
                // selection that follow; an existing match is kept.
                lobby.IdLeagueCurrent = 1;
                VariableSystem.leagueMatch ??= new LeagueMatch();
                lobby.FindRandomBot();
                lobby.InitSelectChar();
                yield return new WaitForSeconds(1.2f);
                break;
            case "leaderboard": menu.formLeaderboard.Open(); break;
            case "shop-pvp": menu.formShopPvp.Open(); break;
            case "invite-pvp": menu.formInvitePvp.Init(2); break;
        }
    }

    private static void Player()
    {
        SecurePrefs.SetString(KeyData.keyNamePlayer, "Rowan7");
        SecurePrefs.SetInt(KeyData.keyIDNational, 5);
        SecurePrefs.SetInt(KeyData.keyIdAvtSelected, 4);
        foreach (int hero in new[] { 0, 4, 8, 11, 20, 27 })
        {
            DataCache.arrCharData[hero].isUnlock = true;
            DataCache.SaveDataChar(hero);
        }
        VariableSystem.LevelMax = 40;
        VariableSystem.CoinPvp = 1450;
        VariableSystem.PointPvp = 215;
        // The number added to the key picks the league: 14 played and 11 won in league 0, 6 and 2
        // in league 1.
        SecurePrefs.SetInt(KeyData.keyCountMatchLeague + 0, 14);
        SecurePrefs.SetInt(KeyData.keyCountMatchWinLeague + 0, 11);
        SecurePrefs.SetInt(KeyData.keyCountMatchLeague + 1, 6);
        SecurePrefs.SetInt(KeyData.keyCountMatchWinLeague + 1, 2);
    }
}
