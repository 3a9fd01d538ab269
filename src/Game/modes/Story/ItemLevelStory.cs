using Skirmora.Engine;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;

namespace Skirmora.Game.Modes;

/// <summary>One level button of the story map: open, locked, or the current level (its sprites are the map's).</summary>
public class ItemLevelStory : Behaviour
{
    public Image imgButton;
    public GameObject objTxtNumber;
    public GameObject objLock;
    public bool isUnlock;
    public FormStory formStory;
    /// <summary>The level's index on the map (level number - 1).</summary>
    public int index;

    private FormStory Map => formStory ? formStory : formStory = MenuManager.Instance ? MenuManager.Instance.formStory : null;

    protected override void Awake() => formStory = Map;

    public void Opened() => Look(true, 1);

    public void Locked() => Look(false, 0);

    public void Selected() => Look(true, 2);

    public void _OnClick() => Map?._OnClickSelectLevel(index);

    private void Look(bool unlocked, int sprite)
    {
        isUnlock = unlocked;
        List<Sprite> sprites = Map ? Map.arrSttBtn : null;
        if (imgButton && sprites is not null && sprite < sprites.Count) imgButton.sprite = sprites[sprite];
        Utils.SetActiveObject(objTxtNumber, unlocked);
        Utils.SetActiveObject(objLock, !unlocked);
    }
}
