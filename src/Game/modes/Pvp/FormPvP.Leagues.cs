using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

// The league list: which leagues are open, the player's PvP record and leaderboard position.
public partial class FormPvP
{
    private const string Unknown = " : -";

    /// <summary>Shown once the player has a name: locks, record, balance, the list, the position, the VIP state.</summary>
    private void SetUpLeagues()
    {
        CheckOpenLeauges();
        SetInforUserPvp();
        SetCoinPvp();
        Utils.SetActiveObject(objPopupLuagues, true);
        OnGetYourRank();
        SetStatusVipPack();
    }

    /// <summary>Opens each league whose every condition holds and locks the others; a league without conditions keeps its state.</summary>
    public void CheckOpenLeauges()
    {
        for (int id = 0; id < arrLeagues.Length; id++)
        {
            ConditionLeague[] conditions = arrLeagues[id].condition ?? Array.Empty<ConditionLeague>();
            ItemLeaguePvp entry = id < arrItemluagues.Length ? arrItemluagues[id] : null;
            int held = 0;
            foreach (ConditionLeague condition in conditions)
            {
                if (Holds(condition, id)) held++;
                if (!entry) continue;
                if (held >= conditions.Length)
                {
                    entry.Unlocked();
                    Utils.SetActiveObject(objLoading, false);
                }
                else entry.Locked();
            }
            if (entry) entry.ShowConditions(conditions, id);
        }
    }

    private bool Holds(ConditionLeague condition, int league)
    {
        string value = condition.value ?? "";
        switch (condition.conditionType)
        {
            case ConditionType.NeedHaveHero: return VariableSystem.CountHeroUnlocked >= Utils.GetInt(value);
            case ConditionType.HaveHeroByRank: return OwnsRankNamed(value);
            case ConditionType.PassLevel: return VariableSystem.LevelMax > Utils.GetInt(value);
            case ConditionType.PassPointNextLeague:
                return league >= 1 && SecurePrefs.GetInt(KeyData.keyCountMatchWinLeague + (league - 1), 0) >= Utils.GetInt(value);
            case ConditionType.StrongestHeroBP: return VariableSystem.StrongestHeroBP >= Utils.GetInt(value);
            case ConditionType.HaveHeroByRankOrRank:
                return OwnsRankNamed(value) || (!string.IsNullOrEmpty(condition.value2) && OwnsRankNamed(condition.value2));
            default: return false;
        }
    }

    // By the text of the rank's name, as the league tables are written: "S" is met by SS, SL1 and the like.
    private static bool OwnsRankNamed(string part)
    {
        foreach (CharacterData hero in DataCache.arrCharData ?? Array.Empty<CharacterData>())
            if (hero.isUnlock && hero.rank.ToString().Contains(part, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>The counters of every league, the players online and the player's PvP record.</summary>
    public void SetInforUserPvp()
    {
        int wins = 0, played = 0;
        for (int i = 0; i < arrLeagues.Length; i++)
        {
            int p = SecurePrefs.GetInt(KeyData.keyCountMatchLeague + i, 0);
            int w = SecurePrefs.GetInt(KeyData.keyCountMatchWinLeague + i, 0);
            wins += w;
            played += p;
            LeagueData data = i < arrLuagueData.Length ? arrLuagueData[i] ??= new LeagueData() : new LeagueData();
            data.luagueType = (LuagueType)i;
            data.matchPlayed = p;
            data.matchWin = w;
            int[] online = arrLeagues[i].minMaxFakeUserOnline;
            data.playerOnline = data.RandomPlayerOnline(online[0], online[1]);
            if (i >= arrItemLeague.Length || !arrItemLeague[i]) continue;
            if ((LuagueType)i == LuagueType.AllAboves) arrItemLeague[i].SetWinRate(w);
            else arrItemLeague[i].SetWinRate(w, arrLeagues[i].pointNeedToNextLuague);
            arrItemLeague[i].SetPlayerOnline(data.playerOnline);
        }
        winRate = WinPercent(wins, played);
        Italic(txtPvpRank, Text(Key.PvpRank) + Unknown);
        Italic(txtWinRateInleague, Text(Key.WinRate) + " : " + (int)winRate + " %");
        Italic(txtMatchWin, Text(Key.MatchWin) + " : " + wins);
        Italic(txtPvpPoint, Text(Key.PvpPoint) + " : " + VariableSystem.PointPvp);
        Italic(txtYourUnlocked, Text(Key.YouUnlocked) + " : " + VariableSystem.CountHeroUnlocked + "/" + (DataCache.arrCharData?.Length ?? 0));
        Italic(txtNameHeroStrongest, Text(Key.StrongestHero) + " : " + VariableSystem.NameHeroStrongest);
        Italic(txtBPHeroStrongest, Text(Key.BattlePower) + " : " + VariableSystem.StrongestHeroBP);
        if (txtNameInSelectLeague) txtNameInSelectLeague.text = strName;
        if (imgAvtInSelectLeague) imgAvtInSelectLeague.sprite = PvpAvatars.Of(IdAvt);
        if (imgFlagInSelectLeague) imgFlagInSelectLeague.sprite = Countries.Flag(SecurePrefs.GetInt(KeyData.keyIDNational, 0));
    }

    /// <summary>The whole part of wins over matches in percent, within 0..100; 0 with no match.</summary>
    public static int WinPercent(int wins, int played) =>
        played <= 0 ? 0 : Math.Clamp((int)((float)wins / played * 100f), 0, 100);

    private static void Italic(Text label, string text)
    {
        if (!label) return;
        label.fontStyle = FontStyle.Italic;
        label.text = text;
    }

    /// <summary>Asks the user service for the player's position; without an answer the label says "-" or "&gt;1000".</summary>
    public void OnGetYourRank()
    {
        Utils.SetActiveObject(objLoading, true);
        Italic(txtPvpRank, Text(Key.PvpRank) + Unknown);
        if (!NetController.IsServiceSet)
        {
            // Offline the position is simply not known; the lobby says so once in the log.
            Utils.SetActiveObject(objLoading, false);
            Debug.Log("The PvP rank needs the user service (SKIRMORA_USER_URL); it shows \"-\".");
            return;
        }
        NetController net = NetController.instance;
        StartRoutine(net.IEGetYourRank(OnRankAnswer, OnRankFailed));
    }

    private void OnRankAnswer(HttpRequest request)
    {
        if (this && UserReply.TryRows(request?.answer?.text, out var rows))
        {
            string me = DeviceInfo.deviceUniqueIdentifier;
            foreach (Dictionary<string, string> row in rows)
            {
                if (row.Get("Id") != me) continue;
                int rank = Utils.GetInt(row.Get("row_number"));
                if (rank > 0)
                {
                    yourRank = rank;
                    Italic(txtPvpRank, Text(Key.PvpRank) + " : " + yourRank);
                }
                break;
            }
        }
        if (this) Utils.SetActiveObject(objLoading, false);
    }

    private void OnRankFailed(HttpRequest request)
    {
        if (!this) return;
        Utils.SetActiveObject(objLoading, false);
        // A failed query shows no position rather than one the service never gave.
        Italic(txtPvpRank, Text(Key.PvpRank) + Unknown);
    }
}
