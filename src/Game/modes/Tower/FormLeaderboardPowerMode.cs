using System.Collections;
using System.Globalization;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// The tower's leaderboard: the players with a best floor, best first, from the user service,
/// asked for once per menu scene while it answers. The first row also names the lobby's best
/// player, stage and hero. Every failure (no service, no answer, an empty or broken reply) leaves
/// the board unloaded, so the next opening or the reconnect button asks again. The service is not
/// trusted: its rows are range-checked and the reply is never written to the log.
/// </summary>
public class FormLeaderboardPowerMode : FormBase, ILeaderboardPowerMode
{
    /// <summary>Rows listed at most: the service answers its best hundred.</summary>
    public const int MaxShownRows = 100;

    public NetController netController;
    public GameObject pnLoading, objFailedConnect;
    /// <summary>The one line shown when no user service is set.</summary>
    public GameObject objNeedsService;
    public GameObject objEntryTop1, objEntryTop2, objEntryTop3, objEntry;
    public RectTransform rectGrid;
    /// <summary>The best player's name and stage, shown on the lobby.</summary>
    public Text txtName, txtStage;
    public string strCharStrongest = "";
    public bool isLoaded;
    /// <summary>The lobby showing the best player's hero.</summary>
    public FormTowerMode lobby;

    private int shownRows;

    /// <summary>Shows the board; one that is not loaded (never, or it failed while hidden) asks again.</summary>
    public override void Open()
    {
        base.Open();
        if (!isLoaded) OnGetLeaderboard();
    }

    public override void Close() => base.Close();

    /// <summary>Shows the loading panel and loads the board unless it is loaded.</summary>
    public void OnGetLeaderboard()
    {
        netController ??= NetController.instance;
        Utils.SetActiveObject(pnLoading, true);
        Runner.StartRoutine(IELoadLeaderboard());
    }

    public void _OnClickReconnect()
    {
        PlaySoundClick();
        Utils.SetActiveObject(pnLoading, true);
        Utils.SetActiveObject(objFailedConnect, false);
        Runner.StartRoutine(IELoadLeaderboard());
    }

    // The load runs on the object that outlives the menu, so a hidden board still finishes it.
    private Behaviour Runner => LocalizationManager.instance ? LocalizationManager.instance : this;

    public IEnumerator IELoadLeaderboard()
    {
        if (isLoaded) Utils.SetActiveObject(pnLoading, false);
        else GetLeaderboard();
        yield return new WaitForSeconds(1f);
    }

    /// <summary>Asks the service for the board; without one, says in one line that it is needed.</summary>
    public void GetLeaderboard()
    {
        if (txtName) txtName.text = "-";
        if (txtStage) txtStage.text = "-";
        if (!NetController.IsServiceSet)
        {
            isLoaded = false;
            Utils.SetActiveObject(pnLoading, false);
            Utils.SetActiveObject(objNeedsService, true);
            return;
        }
        isLoaded = true;
        shownRows = 0;
        netController ??= NetController.instance;
        Runner.StartRoutine(netController.IEGetLeaderboardStage(OnLoaded, OnErrorLoadData));
    }

    public void OnErrorLoadData(HttpRequest request)
    {
        if (!this) return;
        Debug.LogDebug("Load Data Failed: " + (request?.answer?.error ?? "no answer"));
        Failed();
    }

    private void Failed()
    {
        isLoaded = false;
        Utils.SetActiveObject(pnLoading, false);
        if (gameObject.activeInHierarchy) Utils.SetActiveObject(objFailedConnect, true);
    }

    private void OnLoaded(HttpRequest request)
    {
        if (!this) return;
        if (!UserReply.TryRows(request?.answer?.text, out List<Dictionary<string, string>> rows))
        {
            Debug.LogDebug("The tower leaderboard's reply was empty or not a list of rows.");
            Failed();
            return;
        }
        Debug.LogDebug($"The tower leaderboard holds {rows.Count} rows.");
        Utils.SetActiveObject(pnLoading, false);
        ClearRows();
        for (int p = 0; p < rows.Count && shownRows < MaxShownRows; p++) AddRow(p, rows[p]);
    }

    private void ClearRows()
    {
        shownRows = 0;
        if (!rectGrid) return;
        for (int i = rectGrid.transform.childCount - 1; i >= 0; i--) EngineObject.Destroy(rectGrid.transform.GetChild(i).gameObject);
    }

    private void AddRow(int p, Dictionary<string, string> row)
    {
        int stage = Floor(row.Get("StagePowerChallenge"));
        if (stage <= 0) return;
        string name = UserReply.ShownName(row.Get("Name"));
        if (p == 0)
        {
            if (txtName) txtName.text = name;
            if (txtStage) txtStage.text = stage.ToString(CultureInfo.InvariantCulture);
            strCharStrongest = row.Get("CharStrongest");
            if (IsHeroId(strCharStrongest, out int hero) && lobby) lobby.SetAnimHeroTop(hero);
        }
        GameObject template = p switch { 0 => objEntryTop1, 1 => objEntryTop2, 2 => objEntryTop3, _ => objEntry };
        if (!template || !rectGrid) return;
        GameObject copy = EngineObject.Instantiate(template, rectGrid);
        copy.transform.localScale = Vector3.one;
        copy.SetActive(true);
        shownRows++;
        copy.GetComponent<ItemLeaderboard>()?._Init(shownRows, name, UserReply.Index(row.Get("IdNational"), Countries.Count, -1), stage);
    }

    /// <summary>A best floor from the service: a whole floor the tower can hold, else 0 ("NULL", text, a fraction or past the top).</summary>
    public static int Floor(string text)
    {
        if (!double.TryParse(text?.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out double v)) return 0;
        return v >= 1d && v <= DataTowerMode.HighestFloor && v == Math.Floor(v) ? (int)v : 0;
    }

    /// <summary>A hero id written in digits only, short enough to be one.</summary>
    public static bool IsHeroId(string text, out int hero)
    {
        hero = -1;
        if (string.IsNullOrEmpty(text) || text.Length > 3) return false;
        foreach (char ch in text)
            if (ch < '0' || ch > '9') return false;
        hero = int.Parse(text, CultureInfo.InvariantCulture);
        return true;
    }
}
