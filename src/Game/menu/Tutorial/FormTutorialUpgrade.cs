using System.Collections;
using System.Xml;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// The roster's first-visit guide, nine steps from the script "Tutorial/TutorialUpgradeHero" in the
/// stored language: a welcome, choosing a hero, unlocking it, a word of praise, going back to the
/// first hero, upgrading it for free, and three closing words. Text steps wait for a tap on the
/// overlay; the pointer steps wait for the roster (a hero centred at steps 1 and 4, an unlock at
/// step 2, the free upgrade at step 5) and let the player reach the roster through the overlay.
/// </summary>
public class FormTutorialUpgrade : FormBase, IUpgradeTutorial
{
    public const string ScriptPath = "Tutorial/TutorialUpgradeHero";
    public const int StepCount = 9;
    public const byte TextStepDimmer = 216, PointerStepDimmer = 150;
    private static readonly string[] TextAttributes = { "textE", "textV", "textJP", "textPO", "textSP" };

    public int indexTut;
    public bool isTutorial;
    public GameObject objTutCurrent;
    /// <summary>The pointers, by a step's <see cref="TutorialUpgrade.idObject"/>: 0 the carousel, 1 the unlock button, 2 the upgrade button.</summary>
    public List<GameObject> lstObjTut = new();
    public RectTransform rectFrameText;
    public Text txtWhis;
    public Text txtFrameText;
    /// <summary>The text steps' panel, with the tap that moves them on.</summary>
    public GameObject objWhis;
    public Image imgBlack;
    public List<TutorialUpgrade> lstTutUpgrade = new();
    /// <summary>The glow of the menu's showcase heroes, off while the guide runs.</summary>
    public Behaviour outlineGoku, outlineVegeta;
    /// <summary>The hint on the main menu's hero button.</summary>
    public GameObject objBtnHero;
    public ReadXML textGuideXML;

    GameObject IUpgradeTutorial.objBtnHero => objBtnHero;

    public override void Open()
    {
        _Init();
        base.Open();
        Show(objWhis, true);
        SetOutlines(false);
        indexTut = 0;
        if (txtWhis) ShowItalic(txtWhis, lstTutUpgrade[0].strInfor);
        isTutorial = true;
        SetDimmer(TextStepDimmer);
    }

    /// <summary>Reads the nine steps of the script in the stored language.</summary>
    public void _Init()
    {
        textGuideXML = new ReadXML(ScriptPath, -1);
        int language = SecurePrefs.GetInt(KeyData.keyLanguage, 0);
        string attribute = language >= 0 && language < TextAttributes.Length ? TextAttributes[language] : null;
        lstTutUpgrade = new List<TutorialUpgrade>(StepCount);
        for (int k = 1; k <= StepCount; k++)
        {
            XmlNode node = textGuideXML.getDataByValue("id", k.ToString(System.Globalization.CultureInfo.InvariantCulture))
                ?? throw new InvalidDataException($"The tutorial script '{ScriptPath}' has no step with id \"{k}\".");
            string text = attribute is null ? "" : node.Attributes?[attribute]?.Value ?? "";
            Vector2 position = Vector2.zero;
            if (node.FirstChild is XmlElement box && box.Attributes.Count >= 2)
                position = new Vector2(Utils.GetFloat(box.Attributes[0].Value), Utils.GetFloat(box.Attributes[1].Value));
            lstTutUpgrade.Add(new TutorialUpgrade(k - 1, text, Utils.GetInt(node.Attributes?["idobject"]?.Value), position));
        }
    }

    /// <summary>Moves on (one step with <paramref name="_isIncIndex"/>) and shows the step; after the last it closes.</summary>
    public void OnNextGuide(bool _isIncIndex)
    {
        if (_isIncIndex) indexTut++;
        int n = indexTut;
        if (objTutCurrent)
        {
            objTutCurrent.SetActive(false);
            objTutCurrent = null;
        }
        if (n > StepCount - 1)
        {
            Close();
            return;
        }
        TutorialUpgrade step = lstTutUpgrade[n];
        if (step.idObject >= 0 && step.idObject < lstObjTut.Count)
        {
            objTutCurrent = lstObjTut[step.idObject];
            objTutCurrent.SetActive(true);
        }
        if (step.idObject == -1)
        {
            SetDimmer(TextStepDimmer);
            Show(objWhis, true);
            Show(rectFrameText, false);
            if (txtWhis) ShowItalic(txtWhis, step.strInfor);
            return;
        }
        Show(objWhis, false);
        SetDimmer(PointerStepDimmer);
        Show(rectFrameText, true);
        if (rectFrameText) rectFrameText.anchoredPosition = step.vtPos;
        if (txtFrameText) ShowItalic(txtFrameText, step.strInfor);
    }

    /// <summary>The overlay's own control on a text step.</summary>
    public void OnClickNext()
    {
        if (!isTutorial || lstTutUpgrade.Count <= indexTut || lstTutUpgrade[indexTut].idObject != -1) return;
        PlaySoundClick();
        OnNextGuide(true);
    }

    /// <summary>Counts the step done at once and shows the next one <paramref name="_time"/> seconds later.</summary>
    public void OnNextGuideDelay(float _time)
    {
        indexTut++;
        StartRoutine(IEDelayNext(_time));
    }

    private IEnumerator IEDelayNext(float time)
    {
        yield return new WaitForSeconds(time);
        OnNextGuide(false);
    }

    public override void Close()
    {
        SetOutlines(true);
        isTutorial = false;
        base.Close();
    }

    private void SetOutlines(bool on)
    {
        if (outlineGoku) outlineGoku.enabled = on;
        if (outlineVegeta) outlineVegeta.enabled = on;
    }

    private void SetDimmer(byte alpha)
    {
        if (imgBlack) imgBlack.color = Color.FromBytes(0, 0, 0, alpha);
    }

    private static void Show(Component c, bool shown)
    {
        if (c) c.gameObject.SetActive(shown);
    }

    private static void Show(GameObject o, bool shown)
    {
        if (o) o.SetActive(shown);
    }

    private static void ShowItalic(Text label, string text)
    {
        label.text = text;
        label.fontStyle = label.fontStyle is FontStyle.Bold or FontStyle.BoldAndItalic ? FontStyle.BoldAndItalic : FontStyle.Italic;
    }
}
