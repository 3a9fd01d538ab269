using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Menu;

/// <summary>
/// Shown after an upgrade that raised a skill's level: one row per risen skill (spam, power 1,
/// power 2, and the teleport with the melee icon), each with its icon and its old and new level.
/// The roster's figures hide while it shows.
/// </summary>
public class PopupSkillUpgrade : FormBase
{
    public Image[] arrImgFirst = new Image[4];
    public Image[] arrImgAfter = new Image[4];
    public Text[] arrTxtFisrt = new Text[4];
    public Text[] arrTxtAfter = new Text[4];
    public GameObject[] objItems = new GameObject[4];
    /// <summary>The panel, sized to the rows shown.</summary>
    public RectTransform panel;
    public const float BaseHeight = 250f, RowHeight = 96f;

    private FormHero Roster => MenuManager.Instance ? MenuManager.Instance.formHero as FormHero : null;

    public override void Open()
    {
        FormHero roster = Roster;
        if (roster)
        {
            if (roster.objLstHero && roster.objLstHero.activeSelf) roster.objLstHero.SetActive(false);
            if (roster.audioChargeKI && roster.audioChargeKI.gameObject.activeSelf) roster.audioChargeKI.gameObject.SetActive(false);
        }
        base.Open();
        FitRows();
    }

    public void SetImageSkill(Sprite _spam, Sprite _power1, Sprite _power2, Sprite _melee)
    {
        Sprite[] icons = { _spam, _power1, _power2, _melee };
        for (int i = 0; i < icons.Length; i++)
        {
            if (arrImgFirst[i]) arrImgFirst[i].sprite = icons[i];
            if (arrImgAfter[i]) arrImgAfter[i].sprite = icons[i];
        }
    }

    public void SetTxtSkill(int _id, int _level)
    {
        string level = LocalizationManager.instance ? LocalizationManager.instance.GetLocalizedValue(nameof(Key.Level)) : nameof(Key.Level);
        if (arrTxtFisrt[_id]) arrTxtFisrt[_id].text = level + " " + (_level - 1);
        if (arrTxtAfter[_id]) arrTxtAfter[_id].text = level + " " + _level;
    }

    public void SetSttObjItem(int _id)
    {
        if (objItems[_id]) objItems[_id].SetActive(true);
        FitRows();
    }

    private void FitRows()
    {
        if (!panel) return;
        int shown = objItems.Count(row => row && row.activeSelf);
        panel.sizeDelta = new Vector2(panel.sizeDelta.x, BaseHeight + RowHeight * Math.Max(1, shown));
    }

    public override void Close()
    {
        foreach (GameObject row in objItems)
            if (row) row.SetActive(false);
        FormHero roster = Roster;
        if (roster && roster.objLstHero) roster.objLstHero.SetActive(true);
        base.Close();
    }
}
