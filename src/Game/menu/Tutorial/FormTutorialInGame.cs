using System.Xml;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// The first fight's guided steps, over the fight: an opening text, moving, two melee steps, the
/// spam skill, charging KI, power skill 1, blocking, teleporting, power skill 2 and a closing text
/// (steps 0 to 10), then the real fight (step 11). Each step lets only the fight buttons it teaches
/// take touches, points at them and shows its text from the script "Tutorial/TutorialInGame" in
/// the stored language. The fighter, the buttons and the skill slots read <see cref="indexTut"/>
/// and call <see cref="OnNextGuide"/> when the player has done what the step asks; the text steps
/// move on with the overlay's own control (a tap, Return or Space).
/// </summary>
public class FormTutorialInGame : FormBase, ITutorialScreen
{
    public const string ScriptPath = "Tutorial/TutorialInGame";
    public const int StepCount = 11;
    public const string FrameTweenId = "0";
    public const byte TextStepDimmer = 216;
    public const byte PointerStepDimmer = 16;
    /// <summary>The framed box leaves the screen here on text steps.</summary>
    private static readonly Vector3 FrameOffScreen = new(-1000f, 0f, 0f);
    private static readonly Vector3 MeleeSpot = new(-2f, -4.4f, 0f), ShotSpot = new(7f, -4.4f, 0f);
    private static readonly string[] TextAttributes = { "textE", "textV", "textJP", "textPO", "textSP" };

    public GameManager gameManager;
    public bool isTutorial;
    public Tutorial[] arrTutorials = new Tutorial[StepCount];
    public GameObject objTutCurrent;
    public int indexTut;
    public int countMeleeAtk;
    /// <summary>The pointers, by a step's <see cref="Tutorial.idObject"/>.</summary>
    public GameObject[] arrObjTut = Array.Empty<GameObject>();
    /// <summary>The panel of the text steps, with the control that moves them on.</summary>
    public GameObject objWhis;
    /// <summary>The dimmer over the fight.</summary>
    public Image imgPanel;
    /// <summary>The framed text box of the pointer steps.</summary>
    public RectTransform recFrameText;
    /// <summary>The framed box's appear animation ("0").</summary>
    public TweenAnimation tweenFrameTxt;
    public Text txtInfor;
    public Text txtTutWhis;
    public ReadXML textGuideXML;
    public CanvasGroup canvasGroup;

    bool IFightTutorial.isTutorial => isTutorial;
    bool ITutorialScreen.isTutorial { get => isTutorial; set => isTutorial = value; }
    int IFightTutorial.indexTut => indexTut;
    int IFightTutorial.countMeleeAtk { get => countMeleeAtk; set => countMeleeAtk = value; }

    private bool IsTextStep => indexTut <= StepCount - 1 && arrTutorials[indexTut].idObject == -1;

    /// <summary>Starts the tutorial at step 0.</summary>
    public override void Open()
    {
        if (!gameManager) gameManager = GameManager.Instance;
        _InitData();
        if (!canvasGroup) canvasGroup = GetComponent<CanvasGroup>();
        indexTut = 0;
        base.Open();
        FightTutorialLink.Current = this;
        ShowTextStep(arrTutorials[0].strInfor);
        isTutorial = true;
    }

    public override void Close() => base.Close();

    protected override void OnDestroy()
    {
        if (ReferenceEquals(FightTutorialLink.Current, this)) FightTutorialLink.Current = null;
        base.OnDestroy();
    }

    // The overlay's control on the keyboard: the text steps also move on with Return or Space.
    protected override void Update()
    {
        if (isTutorial && IsTextStep && (Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.Space))) OnNextGuide();
    }

    /// <summary>Reads the eleven steps of the script in the stored language; a language the script lacks leaves every text empty.</summary>
    public void _InitData()
    {
        textGuideXML = new ReadXML(ScriptPath, -1);
        int language = SecurePrefs.GetInt(KeyData.keyLanguage, 0);
        string attribute = language >= 0 && language < TextAttributes.Length ? TextAttributes[language] : null;
        for (int k = 1; k <= StepCount; k++)
        {
            XmlNode node = textGuideXML.getDataByValue("id", k.ToString(System.Globalization.CultureInfo.InvariantCulture))
                ?? throw new InvalidDataException($"The tutorial script '{ScriptPath}' has no step with id \"{k}\".");
            string text = attribute is null ? "" : node.Attributes?[attribute]?.Value ?? "";
            arrTutorials[k - 1] = new Tutorial(k - 1, text, Utils.GetInt(node.Attributes?["idobject"]?.Value));
        }
    }

    /// <summary>Moves to the next step: its buttons, its pointer and its text.</summary>
    public void OnNextGuide()
    {
        indexTut += 1;
        int n = indexTut;
        if (objTutCurrent) objTutCurrent.SetActive(false);
        objTutCurrent = null;
        if (n <= StepCount - 1 && arrTutorials[n].idObject != -1)
        {
            int pointer = arrTutorials[n].idObject;
            if (pointer >= 0 && pointer < arrObjTut.Length && arrObjTut[pointer])
            {
                arrObjTut[pointer].SetActive(true);
                objTutCurrent = arrObjTut[pointer];
            }
        }
        countMeleeAtk = 0;
        ButtonSkillCanvas buttons = gameManager ? gameManager.btnSkillCanvas : null;
        switch (n)
        {
            case 1: buttons?.SetRaycastBtn(true, false, false, false, false, false, false, false, false); break;
            case 2:
                buttons?.SetRaycastBtn(false, true, false, false, false, false, false, false, false);
                PlacePlayer(MeleeSpot);
                break;
            case 3: buttons?.SetRaycastBtn(false, true, false, false, false, false, false, false, false); break;
            case 4:
                buttons?.SetRaycastBtn(false, false, true, false, false, false, false, false, false);
                PlacePlayer(ShotSpot);
                break;
            case 5: buttons?.SetRaycastBtn(false, false, false, false, false, false, false, true, false); break;
            case 6: buttons?.SetRaycastBtn(false, false, false, true, false, false, false, false, false); break;
            case 7: buttons?.SetRaycastBtn(false, false, false, false, false, false, true, false, false); break;
            case 8: buttons?.SetRaycastBtn(false, false, false, false, false, true, false, false, false); break;
            case 9:
                buttons?.SetRaycastBtn(false, false, false, false, true, false, false, false, false);
                Debug.LogDebug("9");
                break;
            case 10: Debug.LogDebug("10"); break;
            case StepCount:
                buttons?.SetRaycastBtn(true, true, true, true, true, true, true, true, false);
                Debug.LogDebug("11");
                if (gameManager) gameManager.OnStartEndTutorial();
                Close();
                return;
        }
        if (n > StepCount - 1) return;
        if (arrTutorials[n].idObject == -1) ShowTextStep(arrTutorials[n].strInfor);
        else ShowPointerStep(arrTutorials[n].strInfor);
    }

    /// <summary>Hides the framed text box while the fight acts out the end of a lesson.</summary>
    public void HideTextFrame()
    {
        if (recFrameText) recFrameText.gameObject.SetActive(false);
    }

    /// <summary>A text step: the panel with its control, the framed box out of the way, the fight underneath untouchable.</summary>
    private void ShowTextStep(string text)
    {
        Utils.SetActiveObject(objWhis, true);
        if (txtTutWhis) ShowItalic(txtTutWhis, text);
        if (recFrameText)
        {
            recFrameText.gameObject.SetActive(false);
            recFrameText.transform.position = FrameOffScreen;
        }
        if (canvasGroup) canvasGroup.blocksRaycasts = true;
        SetDimmer(TextStepDimmer);
    }

    /// <summary>A pointer step: the fight shows through and takes touches; the framed box pops in with the step's text.</summary>
    private void ShowPointerStep(string text)
    {
        SetDimmer(PointerStepDimmer);
        Utils.SetActiveObject(objWhis, false);
        if (recFrameText)
        {
            recFrameText.gameObject.SetActive(true);
            recFrameText.transform.localScale = Vector3.one;
        }
        if (tweenFrameTxt)
        {
            tweenFrameTxt.Rewind(FrameTweenId);
            tweenFrameTxt.Restart(FrameTweenId);
        }
        if (txtInfor) ShowItalic(txtInfor, text);
        if (canvasGroup) canvasGroup.blocksRaycasts = false;
    }

    private void PlacePlayer(Vector3 spot)
    {
        if (gameManager && gameManager.objTarget1) gameManager.objTarget1.transform.position = spot;
    }

    private void SetDimmer(byte alpha)
    {
        if (imgPanel) imgPanel.color = Color.FromBytes(0, 0, 0, alpha);
    }

    private static void ShowItalic(Text label, string text)
    {
        label.text = text;
        label.fontStyle = label.fontStyle is FontStyle.Bold or FontStyle.BoldAndItalic ? FontStyle.BoldAndItalic : FontStyle.Italic;
    }
}
