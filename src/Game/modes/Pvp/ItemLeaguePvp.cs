using System.Globalization;
using System.Text;
using Skirmora.Engine;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// One league of the lobby's list: its title, wins and players online, and over a locked league
/// the lock with an info button that shows what opens it. The lock overlay takes the touch, so a
/// locked league cannot be chosen.
/// </summary>
public class ItemLeaguePvp : Behaviour
{
    public int id;
    public FormPvP formPvp;
    public GameObject objLock, objInforLock;
    public Image imgLock, imgInfor;
    public Text txtWinRate, txdtPlayerOnline;
    /// <summary>The conditions' text on the info panel.</summary>
    public Text txtConditions;

    public void Unlocked()
    {
        if (objInforLock && objInforLock.activeSelf) objInforLock.SetActive(false);
        Utils.SetActiveObject(objLock, false);
    }

    public void Locked()
    {
        Utils.SetActiveObject(objLock, true);
        Utils.SetActiveObject(imgLock ? imgLock.gameObject : null, true);
        Utils.SetActiveObject(imgInfor ? imgInfor.gameObject : null, true);
        Utils.SetActiveObject(objInforLock, false);
    }

    public void _OnClickInforLock()
    {
        if (!objInforLock) return;
        objInforLock.SetActive(!objInforLock.activeSelf);
        bool hidden = !objInforLock.activeSelf;
        Utils.SetActiveObject(imgLock ? imgLock.gameObject : null, hidden);
        Utils.SetActiveObject(imgInfor ? imgInfor.gameObject : null, hidden);
    }

    public void SetWinRate(int win, int match)
    {
        if (txtWinRate) txtWinRate.text = FormPvP.Text(Core.Key.Win) + " : " + win + "/" + match;
    }

    public void SetWinRate(int win)
    {
        if (txtWinRate) txtWinRate.text = FormPvP.Text(Core.Key.Win) + " : " + win;
    }

    public void SetPlayerOnline(int n)
    {
        if (txdtPlayerOnline) txdtPlayerOnline.text = FormPvP.Text(Core.Key.PlayerOnline) + " : \n" + n;
    }

    /// <summary>Writes what opens the league, one line per condition, in the chosen language.</summary>
    public void ShowConditions(ConditionLeague[] conditions, int league)
    {
        if (!txtConditions) return;
        var text = new StringBuilder();
        foreach (ConditionLeague c in conditions)
        {
            if (text.Length > 0) text.Append('\n');
            text.Append("• ").Append(ConditionText(c, league));
        }
        txtConditions.text = text.ToString();
    }

    private static string ConditionText(ConditionLeague c, int league)
    {
        string value = c.value ?? "";
        string Format(Core.Key key, params object[] args) => string.Format(CultureInfo.InvariantCulture, FormPvP.Text(key), args);
        return c.conditionType switch
        {
            ConditionType.NeedHaveHero => Format(Core.Key.PvpConditionHeroes, Utils.GetInt(value)),
            ConditionType.HaveHeroByRank => Format(Core.Key.PvpConditionRank, value),
            ConditionType.PassLevel => Format(Core.Key.PvpConditionLevel, Utils.GetInt(value)),
            ConditionType.PassPointNextLeague => Format(Core.Key.PvpConditionWins, Utils.GetInt(value),
                league >= 1 ? FormPvP.Text(((LuagueType)(league - 1)).ToString()) : ""),
            ConditionType.StrongestHeroBP => Format(Core.Key.PvpConditionPower, Utils.formatStringWithDot(Utils.GetInt(value))),
            ConditionType.HaveHeroByRankOrRank => string.IsNullOrEmpty(c.value2)
                ? Format(Core.Key.PvpConditionRank, value)
                : Format(Core.Key.PvpConditionRankOrRank, value, c.value2),
            _ => "",
        };
    }

    /// <summary>The entry's button: the lobby starts the search for this league.</summary>
    public void _OnClick() => formPvp?._OnClickSelectLeagues(id);
}
