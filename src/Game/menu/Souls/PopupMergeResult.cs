using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// The result of a merge: the souls gained (success look) or the souls lost (failure look). A fast
/// merge with both shows the gain first and the loss on the first press of the received button,
/// which appears 2 s after the popup opens; the next press closes.
/// </summary>
public class PopupMergeResult : FormBase
{
    public const float ButtonDelay = 2f;

    public GameObject objMergeSuccess;
    /// <summary>Soul pictures by kind.</summary>
    public Sprite[] lstImgSouls = Array.Empty<Sprite>();
    public Image imgItemMains;
    public Text txtSouls;
    public Text txtCountItemMain;
    public GameObject objMergeFailed;
    public GameObject btnOk;
    /// <summary>The panel's show animation, replayed for the failure page.</summary>
    public ShowHideAnimation uiControlFade;
    public bool isAttach;
    public SoulsID soulsIDAttach;
    public int countAttach;

    private static readonly WaitForSeconds Delay = new(ButtonDelay);
    private Routine showButton;

    public void _Init(bool _isSuccess, SoulsID _soulsID, int _countMain, bool _isHaveFailAttach, SoulsID _soulsAttach, int _countAttach)
    {
        Show(objMergeSuccess, false);
        Show(objMergeFailed, false);
        Show(btnOk, false);
        Show(_isSuccess ? objMergeSuccess : objMergeFailed, true);
        isAttach = _isHaveFailAttach;
        if (isAttach)
        {
            soulsIDAttach = _soulsAttach;
            countAttach = _countAttach;
        }
        ShowSoul(_soulsID, _countMain);
        Open();
    }

    public override void Open()
    {
        base.Open();
        if (showButton is not null) StopRoutine(showButton);
        showButton = StartRoutine(IEShowButton());
    }

    public override void Close() => base.Close();

    /// <summary>The received button: the pending failure page, else closing.</summary>
    public void _OnClickReceived()
    {
        PlaySoundClick();
        if (!isAttach)
        {
            Close();
            return;
        }
        if (uiControlFade) uiControlFade.Show();
        Show(objMergeSuccess, false);
        Show(objMergeFailed, true);
        ShowSoul(soulsIDAttach, countAttach);
        isAttach = false;
    }

    private void ShowSoul(SoulsID kind, int count)
    {
        int i = (int)kind;
        if (imgItemMains && i >= 0 && i < lstImgSouls.Length) imgItemMains.sprite = lstImgSouls[i];
        if (txtSouls) txtSouls.text = SoulNames.DisplayName(kind);
        if (txtCountItemMain) txtCountItemMain.text = "+" + count;
    }

    private IEnumerator IEShowButton()
    {
        yield return Delay;
        showButton = null;
        Show(btnOk, true);
    }

    private static void Show(GameObject obj, bool shown)
    {
        if (obj) obj.SetActive(shown);
    }
}
