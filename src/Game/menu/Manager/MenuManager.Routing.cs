using System.Collections;
using System.Globalization;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

// Back from a fight: the screen the result asked for, then the day's gift, the daily-challenge
// offer, the update notice and the PvP invitation.
public partial class MenuManager
{
    public const float RoutingDelay = 1.1f;
    public const float DailyGiftClaimDelay = 0.6f;
    /// <summary>The daily-challenge offer waits for this highest story level.</summary>
    public const int ChallengeOfferLevel = 6;
    public const int LeagueCount = 7;
    public const int InviteEarliestSeconds = 2, InviteLatestSeconds = 6;

    private IEnumerator IEStartCheckOpenNext()
    {
        yield return new WaitForSeconds(RoutingDelay);
        bool heroOrVersusRoute = false;
        if (VariableSystem.isOpenShopHeroFromGame)
        {
            VariableSystem.isOpenShopHeroFromGame = false;
            heroOrVersusRoute = true;
            if (MenuScreens.IsBuilt(formHero, "hero roster"))
            {
                // As from the hero button: the roster, and half a second later its first-visit guide
                // for a player who has not seen it yet (the upgrade button once left such a player on
                // the bare menu).
                formHero.Open();
                formMenu.Invoke(nameof(FormMenu.CheckHeroTutorial), FormMenu.HeroTutorialDelay);
                formMenu.SetEnableOutline(false, 0f, false);
            }
        }
        if (VariableSystem.isOpenVerusMode)
        {
            VariableSystem.isOpenVerusMode = false;
            heroOrVersusRoute = true;
            Route(formVerus, "versus lobby");
        }
        if (VariableSystem.isOpenPvpModeFormGame)
        {
            VariableSystem.isOpenPvpModeFormGame = false;
            if (Route(formPvp, "PvP lobby")) VariableSystem.gameMode = GameMode.Pvp;
        }
        if (VariableSystem._isOpenNewEpisodeOnClickbtn)
        {
            VariableSystem._isOpenNewEpisodeOnClickbtn = false;
            if (Route(formStory, "story map")) VariableSystem.gameMode = GameMode.Story;
        }
        if (VariableSystem.isOpenPowerChallengeMode)
        {
            VariableSystem.isOpenPowerChallengeMode = false;
            if (Route(formTowerMode, "tower lobby")) VariableSystem.gameMode = GameMode.PowerChallenge;
        }

        CheckDailyGift();
        Debug.LogDebug($"Back in the menu: daily gift closed {!MenuScreens.IsOpen(formDailyGift)}, roster closed {!MenuScreens.IsOpen(formHero)}, " +
            $"versus lobby closed {!MenuScreens.IsOpen(formVerus)}, PvP lobby closed {!MenuScreens.IsOpen(formPvp)}, " +
            $"challenge played {VariableSystem.IsPlayedChallenge}, highest level {VariableSystem.LevelMax}");
        // The versus lobby being open does not hold the offer back.
        if (!MenuScreens.IsOpen(formDailyGift) && !MenuScreens.IsOpen(formHero) && !MenuScreens.IsOpen(formPvp)
            && VariableSystem.IsPlayedChallenge == 0 && VariableSystem.LevelMax >= ChallengeOfferLevel)
            MenuScreens.Open(popupDailyChallenge, "daily-challenge offer");
        formMenu.OnCheckShowDailyChangllenge();
        VariableSystem.GetStrongestHeroBP();
        if (!heroOrVersusRoute) CheckUpdateVersion();
        if (!MenuScreens.IsOpen(formUpdate) && !MenuScreens.IsOpen(popupDailyChallenge) && !MenuScreens.IsOpen(formTowerMode))
            CheckShowInvitePvp();
        yield return new WaitForSeconds(0.3f);
    }

    /// <summary>Opens the screen a fight's result asked for, over the hidden showcase heroes.</summary>
    private bool Route(IScreen screen, string what)
    {
        if (!MenuScreens.Open(screen, what)) return false;
        formMenu.SetEnableOutline(false, 0f, false);
        return true;
    }

    /// <summary>Offers today's daily gift once a day: opens the calendar and claims the gift shortly after.</summary>
    public void CheckDailyGift()
    {
        if (SecurePrefs.HasKey(KeyData.keyPrevDay) && DayStamp.IsToday(SecurePrefs.GetInt(KeyData.keyPrevDay, 0)))
        {
            Utils.SetActiveObject(formMenu.objNotifyDaily, false);
            return;
        }
        // Offered already today; the daily reset clears the mark.
        if (SecurePrefs.GetInt(KeyData.keyAutoOpenDaily, 0) != 0) return;
        SecurePrefs.SetInt(KeyData.keyAutoOpenDaily, 1);
        formMenu._OnClickDailyGift();
        StartRoutine(IEDelayGetGiftDaily());
    }

    private IEnumerator IEDelayGetGiftDaily()
    {
        yield return new WaitForSeconds(DailyGiftClaimDelay);
        formDailyGift?.GetGift();
    }

    /// <summary>Opens the coin shop, hiding the roster's list and the PvP shop's grid while it lies over them.</summary>
    public void _OpenShop()
    {
        if (MenuScreens.IsOpen(formHero)) Utils.SetActiveObject(formHero.objLstHero, false);
        if (MenuScreens.IsOpen(formShopPvp)) Utils.SetActiveObject(formShopPvp.Grid, false);
        MenuScreens.Open(formShop, "shop");
    }

    /// <summary>The new-version notice, at most once per run, when the remote configuration names a later version.</summary>
    private void CheckUpdateVersion()
    {
        QX_Interface services = QX_Interface.current;
        // The running version's text ("1.0.0") is compared number by number; read as one decimal
        // number it was 0, and every remote version looked newer.
        string newest = services ? services.version.ToString(CultureInfo.InvariantCulture) : null;
        if (!Utils.IsNewerVersion(newest, Application.version) || VariableSystem.IsCheckShowUpdate) return;
        VariableSystem.IsCheckShowUpdate = true;
        MenuScreens.Open(formUpdate, "update notice");
    }

    /// <summary>Now and then invites a player who has played a league to the last such league, a few seconds later.</summary>
    private void CheckShowInvitePvp()
    {
        int league = -1;
        for (int i = 0; i < LeagueCount; i++)
            if (SecurePrefs.GetInt(KeyData.keyCountMatchLeague + i, 0) >= 1) league = i;
        if (league < 0) return;
        int draw = RandomByWeight.RandomTwoElement(50f, 50f);
        Debug.LogDebug("===============>RANDOM TO SHOW INVITE:" + draw);
        if (draw != 1) return;
        StartRoutine(IEShowInvite(league, GameRandom.RangeInclusive(InviteEarliestSeconds, InviteLatestSeconds)));
    }

    private IEnumerator IEShowInvite(int _id, float _time)
    {
        yield return new WaitForSeconds(_time);
        if (MenuScreens.IsOpen(formVerus) || MenuScreens.IsOpen(formPvp) || MenuScreens.IsOpen(formVS) || MenuScreens.IsOpen(formHero)) yield break;
        if (!MenuScreens.IsBuilt(formInvitePvp, "PvP invitation")) yield break;
        Debug.LogDebug("SHOW INVITE------------------->");
        formInvitePvp.Init(_id);
    }
}
