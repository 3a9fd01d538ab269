using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// The map picker of a versus fight, between the lobby's Fight and the versus intro: the player
/// picks a map, or lets the picker run through the maps at random until he presses Fight, which
/// takes the map shown at that moment. It has no back button. The choice and the random mode live
/// as long as the screen; the menu scene is built anew after every fight, so every visit after a
/// fight starts on map 3 with random mode off.
/// </summary>
public class FormSelectMap : FormBase
{
    public const int DefaultMap = 3;
    /// <summary>While running at random the map changes after this many seconds.</summary>
    public const float ChangeSeconds = 0.7f;

    public int IdSelect = DefaultMap;
    /// <summary>The picture of each map, by map (the entries' own pictures).</summary>
    public Image[] arrObjBg = Array.Empty<Image>();
    /// <summary>The big preview, showing the picture of <see cref="ShownMap"/>.</summary>
    public Image imgPreview;
    public ItemMap[] arrItemMap = Array.Empty<ItemMap>();
    /// <summary>The random entry.</summary>
    public ItemMap itemRd;
    /// <summary>The maps' names, by map, in the chosen language.</summary>
    public string[] arrStrNameMap = Array.Empty<string>();
    /// <summary>The keys the names are read from, by map.</summary>
    public Key?[] nameKeys = Array.Empty<Key?>();
    public Text txtNameMap;
    public bool isRandom;
    public float timerChange;
    public int indexRand;
    /// <summary>Fight, which the versus guide's last step points at.</summary>
    public Transform btnFight;

    private static MenuManager Menu => MenuManager.Instance;

    public override void Open()
    {
        base.Open();
        ReadNames();
        if (IdSelect >= 0 && IdSelect < arrItemMap.Length) arrItemMap[IdSelect]._OnClickSelected();
        if (!isRandom) ShowName(IdSelect);
        else if (txtNameMap) txtNameMap.text = RandomName();
        ShowBackground(IdSelect, true);
        if (IdSelect >= 0 && IdSelect < arrItemMap.Length) arrItemMap[IdSelect].OpenHighlight();
        if (btnFight && Menu && Menu.formTutorialVersus is { isTutorial: true } guide) guide.SetStepTarget(FormVerus.TutorialMapFight, btnFight);
    }

    public override void Close() => base.Close();

    /// <summary>Shows map <paramref name="_id"/> and stops the random run.</summary>
    public void SelectMap(int _id)
    {
        timerChange = 0f;
        isRandom = false;
        if (IdSelect >= 0 && IdSelect < arrItemMap.Length) arrItemMap[IdSelect].OnDeselect();
        if (itemRd) itemRd.OnDeselect();
        ShowBackground(IdSelect, false);
        IdSelect = _id;
        ShowBackground(_id, true);
        ShowName(_id);
    }

    /// <summary>The random entry: the maps take turns until Fight.</summary>
    public void _OnClicKRdMap()
    {
        if (IdSelect >= 0 && IdSelect < arrItemMap.Length) arrItemMap[IdSelect].OnDeselect();
        if (itemRd) itemRd.OpenHighlight();
        if (txtNameMap) txtNameMap.text = RandomName();
        isRandom = true;
        timerChange = 0f;
    }

    public void _OnClickFight()
    {
        VariableSystem.idMapSelected = IdSelect;
        VariableSystem.IsSelectedMap = true;
        FormVerus.AdvanceGuide(FormVerus.TutorialMapFight);
        if (Menu) Menu.formVS.Open();
        Close();
    }

    protected override void Update()
    {
        if (!isRandom) return;
        timerChange += Time.deltaTime;
        if (timerChange <= ChangeSeconds) return;
        indexRand = GameRandom.Range(0, arrItemMap.Length);
        // The same map again is drawn again next frame: the timer runs on.
        if (indexRand == IdSelect) return;
        SoundController.Instance?.PlaySoundClick();
        ShowBackground(IdSelect, false);
        IdSelect = indexRand;
        ShowBackground(IdSelect, true);
        arrItemMap[IdSelect]._OnClickSelected();
        timerChange = 0f;
    }

    /// <summary>The map whose picture the preview shows; -1 before any.</summary>
    public int ShownMap { get; private set; } = -1;

    // One preview takes each map's picture in turn: switching a preview per map on and off every
    // 0.7 s cost each frame of the random run about 85 bytes.
    private void ShowBackground(int map, bool shown)
    {
        if (map < 0 || map >= arrObjBg.Length || !arrObjBg[map]) return;
        if (shown)
        {
            ShownMap = map;
            if (imgPreview) imgPreview.sprite = arrObjBg[map].sprite;
        }
        else if (ShownMap == map) ShownMap = -1;
    }

    private void ShowName(int map)
    {
        if (txtNameMap && map >= 0 && map < arrStrNameMap.Length) txtNameMap.text = arrStrNameMap[map];
    }

    /// <summary>The names in the language chosen now (the language may have changed since the last visit).</summary>
    private void ReadNames()
    {
        for (int i = 0; i < nameKeys.Length && i < arrStrNameMap.Length; i++)
            if (nameKeys[i] is Key key) arrStrNameMap[i] = Text(key);
    }

    private static string RandomName() => Text(Key.RandomMap);

    private static string Text(Key key) => ModeTexts.Of(key);
}
