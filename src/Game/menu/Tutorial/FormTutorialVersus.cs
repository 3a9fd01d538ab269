using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Menu;

/// <summary>
/// The versus lobby's first-visit guide, eight steps: pick your fighter, lock it, pick the
/// opponent, three steps through the lobby's own controls, the fight button and the map's fight
/// button. Each step shows its own pointer; the lobby moves the guide on (see <see cref="IVersusTutorial"/>).
/// While the player chooses the opponent and the difficulty (steps 4 and 5) the guide draws above
/// every other canvas and lets touches through its blocker.
/// </summary>
public class FormTutorialVersus : FormBase, IVersusTutorial
{
    public const int StepCount = 8;
    public const int TopSortingOrder = 30001, NormalSortingOrder = 1;
    public const string BlockerName = "Blocker";

    public int indexTut;
    public bool isTutorial;
    public GameObject objCurrent;
    public List<TutorialVersus> lstTutVersus = new();
    public GameObject objBlack;
    /// <summary>"Choose your fighter" and "Choose your opponent".</summary>
    public GameObject objTxtWhoSelect1, objTxtWhoSelect2;
    /// <summary>Stops touches outside the pointed control (a <see cref="TutorialBlocker"/>).</summary>
    public Image imgRaycast;
    public Canvas canvas;

    bool IVersusTutorial.isTutorial => isTutorial;
    int IVersusTutorial.indexTut => indexTut;

    public override void Open()
    {
        base.Open();
        isTutorial = true;
        indexTut = 0;
        if (lstTutVersus.Count > 0 && lstTutVersus[0].objShow)
        {
            objCurrent = lstTutVersus[0].objShow;
            objCurrent.SetActive(true);
            if (lstTutVersus[0].targetTransform) objCurrent.transform.position = lstTutVersus[0].targetTransform.position;
        }
        Show(objBlack, true);
        Aim(0);
    }

    public void SetStepTarget(int step, Transform target)
    {
        if (step < 0 || step >= lstTutVersus.Count) return;
        TutorialVersus s = lstTutVersus[step];
        s.targetTransform = target;
        lstTutVersus[step] = s;
        if (s.objShow && s.objShow.GetComponent<SetPositionTutorial>() is { } follow) follow.target = target;
        // A screen opened during its own step (the map picker) is aimed at at once.
        if (isTutorial && step == indexTut) Aim(step);
    }

    public void CheckTutorial(int _id)
    {
        if (_id != indexTut) return;
        if (_id == 4 && GameObject.Find(BlockerName) is { } blocker && blocker.GetComponent<Image>() is { } image) image.raycastTarget = false;
        OnNextGuide();
    }

    public void OnNextGuide()
    {
        indexTut++;
        int n = indexTut;
        switch (n)
        {
            case 0 or 1:
                Show(objBlack, true);
                Show(objTxtWhoSelect1, true);
                Debug.LogDebug("01");
                break;
            case 2 or 3:
                Show(objBlack, true);
                Show(objTxtWhoSelect1, false);
                Show(objTxtWhoSelect2, true);
                Debug.LogDebug("23");
                break;
            case 4 or 5:
                Show(objTxtWhoSelect1, false);
                Show(objTxtWhoSelect2, false);
                Show(objBlack, true);
                if (imgRaycast) imgRaycast.raycastTarget = false;
                if (canvas) canvas.sortingOrder = TopSortingOrder;
                Debug.LogDebug("45");
                break;
            case 6:
                Show(objBlack, true);
                if (imgRaycast) imgRaycast.raycastTarget = true;
                if (canvas) canvas.sortingOrder = NormalSortingOrder;
                Debug.LogDebug("6");
                break;
            case 7:
                Show(objBlack, false);
                Tint(Color.FromBytes(0, 0, 0, 216));
                Debug.LogDebug("7");
                break;
            case 8:
                Close();
                Debug.LogDebug("8");
                break;
            default:
                if (imgRaycast) imgRaycast.raycastTarget = true;
                Show(objBlack, false);
                Show(objTxtWhoSelect1, false);
                Show(objTxtWhoSelect2, false);
                break;
        }
        if (n < lstTutVersus.Count && objCurrent)
        {
            objCurrent.SetActive(false);
            objCurrent = lstTutVersus[n].objShow;
            if (objCurrent) objCurrent.SetActive(true);
        }
        Aim(n);
    }

    // Only the pointed control of the step answers touches while the blocker takes them.
    private void Aim(int step)
    {
        if (imgRaycast is not TutorialBlocker blocker) return;
        Transform target = step >= 0 && step < lstTutVersus.Count ? lstTutVersus[step].targetTransform : null;
        blocker.hole = target ? RectTransform.Of(target.gameObject) : null;
        blocker.LayShade();
    }

    // The pointed control may settle or scroll after its step began: the pointer and the
    // darkening stay on it.
    protected override void Update()
    {
        if (!isTutorial || !objCurrent || indexTut < 0 || indexTut >= lstTutVersus.Count) return;
        Transform target = lstTutVersus[indexTut].targetTransform;
        if (!target || objCurrent.transform.position == target.position) return;
        objCurrent.transform.position = target.position;
        if (imgRaycast is TutorialBlocker blocker) blocker.LayShade();
    }

    public override void Close()
    {
        isTutorial = false;
        base.Close();
    }

    // The blocker darkens all but the pointed control, so the control stays in sight.
    private void Tint(Color color)
    {
        if (imgRaycast is TutorialBlocker blocker) blocker.dim = color;
        else if (imgRaycast) imgRaycast.color = color;
    }

    private static void Show(GameObject o, bool shown)
    {
        if (o) o.SetActive(shown);
    }
}
