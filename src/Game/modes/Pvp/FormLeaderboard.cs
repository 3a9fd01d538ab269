/*
 * Shows the player's saved details at once and fills the list when the user service answers. Open
 * starts IELoad, which either keeps the rows already built or calls GetLeaderboard; the reply then
 * ends in OnLoaded or OnErrorLoadData, and each takes the loading panel down. isLoaded is set only
 * after a readable reply, so a failed attempt is repeated at the next opening or by the reconnect
 * button.
 */
using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// The PvP leaderboard: the player's own row (name, country, avatar, PvP points and the position
/// the lobby received) over the list the user service returns, the first three in rows of their
/// own. The list is fetched once per menu scene; a failure shows the reconnect notice, and with no
/// service set one line says that the leaderboard needs it.
/// </summary>
public class FormLeaderboard : FormBase
{
    /// <summary>Rows built at most: the service answers its best hundred.</summary>
    public const int MaxShownRows = 100;

    public NetController netController;
    public GameObject pnLoading, objFailedConnect, objNeedsService;
    public GameObject objEntryTop1, objEntryTop2, objEntryTop3, objEntry;
    public RectTransform rectGrid;
    public Image imgAvt, imgNational;
    public Text txtRank, txtName, txtNameNational, txtScore;
    public string strName = "";
    public int IdNational, IdAvt;
    public bool isLoaded;

    private static MenuManager Menu => MenuManager.Instance;

    public override void Open()
    {
        SetInforUser();
        base.Open();
        Utils.SetActiveObject(objFailedConnect, false);
        Utils.SetActiveObject(pnLoading, true);
        StartRoutine(IELoad());
        // Without a PvP form the rank is -1; that and zero both show as a dash.
        int rank = (Menu?.formPvp as FormPvP)?.yourRank ?? -1;
        if (txtRank) txtRank.text = rank > 0 ? rank.ToString() : "-";
    }

    public override void Close() => base.Close();

    public void _Init() => SetInforUser();

    /// <summary>
    /// Read from the saved values at every opening, so a changed name, country or avatar shows
    /// without a new request. Country and avatar fall back to index 0 when nothing is saved.
    /// </summary>
    public void SetInforUser()
    {
        strName = SecurePrefs.GetString(KeyData.keyNamePlayer, "");
        IdNational = SecurePrefs.GetInt(KeyData.keyIDNational, 0);
        IdAvt = SecurePrefs.GetInt(KeyData.keyIdAvtSelected, 0);
        if (txtName) txtName.text = strName;
        if (txtNameNational) txtNameNational.text = Countries.Name(IdNational);
        if (imgNational) imgNational.sprite = Countries.Flag(IdNational);
        if (txtScore) txtScore.text = VariableSystem.PointPvp.ToString();
        if (imgAvt) imgAvt.sprite = PvpAvatars.Of(IdAvt);
    }

    private IEnumerator IELoad()
    {
        // The rows of an earlier opening are still in the grid, so only the loading panel that
        // Open raised has to go.
        if (isLoaded) Utils.SetActiveObject(pnLoading, false);
        else GetLeaderboard();
        yield return new WaitForSeconds(1f);
    }

    public void _OnClickReconnect()
    {
        PlaySoundClick();
        Utils.SetActiveObject(pnLoading, true);
        Utils.SetActiveObject(objFailedConnect, false);
        // Takes the same path as an opening; isLoaded is still false after a failure, so the
        // service is asked again.
        StartRoutine(IELoad());
    }

    public void GetLeaderboard()
    {
        if (txtRank) txtRank.text = "-";
        // isLoaded stays false on this way out, so the next opening checks for the service again.
        if (!NetController.IsServiceSet)
        {
            Utils.SetActiveObject(pnLoading, false);
            Utils.SetActiveObject(objNeedsService, true);
            return;
        }
        netController ??= NetController.instance;
        StartRoutine(netController.IEGetLeaderboard(OnLoaded, OnErrorLoadData));
    }

    private void OnLoaded(HttpRequest request)
    {
        // The reply can arrive after the form has been destroyed with its scene.
        if (!this) return;
        // A reply that can't be read as rows counts as a failed connection.
        if (!UserReply.TryRows(request?.answer?.text, out var rows))
        {
            OnErrorLoadData(request);
            return;
        }
        Utils.SetActiveObject(pnLoading, false);
        int shown = 0;
        for (int i = 1; i <= rows.Count && shown < MaxShownRows; i++)
        {
            Dictionary<string, string> row = rows[i - 1];
            double points = Utils.GetDouble(row.Get("PvpPoint"));
            // The negated comparison drops NaN as well as zero and negative points. Skipped rows
            // don't count towards MaxShownRows.
            if (!(points > 0)) continue;
            GameObject template = i switch { 1 => objEntryTop1, 2 => objEntryTop2, 3 => objEntryTop3, _ => objEntry };
            if (!template || !rectGrid) continue;
            GameObject copy = EngineObject.Instantiate(template, rectGrid);
            copy.transform.localScale = Vector3.one;
            copy.SetActive(true);
            shown++;
            copy.GetComponent<ItemLeaderboard>()?._Init(shown, UserReply.ShownName(row.Get("Name")), UserReply.Index(row.Get("IdNational"), Countries.Count, -1), points);
        }
        // Set even when no row had points, so a readable but empty list isn't fetched again.
        isLoaded = true;
    }

    public void OnErrorLoadData(HttpRequest www)
    {
        if (!this) return;
        Utils.SetActiveObject(pnLoading, false);
        Utils.SetActiveObject(objFailedConnect, true);
    }
}
