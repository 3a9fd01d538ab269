using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// The story map: a row of sagas, each with its strip of level buttons. It shows the sagas and
/// levels the player has reached (<see cref="VariableSystem.LevelMax"/>), plays the new-saga
/// animation once after a win opened a saga, and hands the chosen level to the hero selection.
/// Levels below the highest are always playable and levels above it never are, whatever their
/// stored flags; a locked saga or level ignores presses without a sound. Building the map, its
/// layout and the new-saga animation are the other parts of this class.
/// </summary>
public partial class FormStory : FormBase
{
    public const float WaitCloseSeconds = 0.2f;

    /// <summary>Every level button; index i is level i + 1 (empty until its saga's strip is first shown).</summary>
    public ItemLevelStory[] arrItemLevel = Array.Empty<ItemLevelStory>();
    /// <summary>Makes a saga's level buttons, the first time its strip shows.</summary>
    public Action<SagaChoose> stripMaker;
    /// <summary>The sagas in order, each with its entry and strip.</summary>
    public SagaChoose[] sagaChoose = Array.Empty<SagaChoose>();
    /// <summary>The saga row, moved sideways to keep the selected saga in view.</summary>
    public RectTransform rectGridSaga;
    /// <summary>The highlight under the current level's button.</summary>
    public GameObject objEffSelected;
    /// <summary>The saga that holds the highest level.</summary>
    public SAGA sagaCurrent;
    public int idSagaSelect;
    public GameObject objArrowPre, objArrowNext;
    /// <summary>The level buttons' pictures: 0 locked, 1 open, 2 current.</summary>
    public List<Sprite> arrSttBtn = new();
    /// <summary>The number of sagas open to the player.</summary>
    public int maxSaga;
    /// <summary>The balances in the top bar.</summary>
    public Text txtCoin, txtCoinPvp;

    private static MenuManager Menu => MenuManager.Instance;

    public override void Open()
    {
        _Init();
        base.Open();
        GetCoin(txtCoin);
        GetGem(txtCoinPvp);
        StartRoutine(AvatarsInTurn.Put(SagaPictures(), SagaBosses()));
        if (VariableSystem.isOpenNewEpisode)
        {
            UnlockNewEpisode();
            // Cleared as the animation starts, so it plays once even if the player leaves during it.
            VariableSystem.isOpenNewEpisode = false;
        }
    }

    public override void Close()
    {
        SelectedStrip()?.gameObject.SetActive(false);
        base.Close();
    }

    public void _OnClickSelectLevel(int _idSelect)
    {
        if (_idSelect < 0 || _idSelect >= arrItemLevel.Length || arrItemLevel[_idSelect] is not { isUnlock: true }) return;
        PlaySoundClick();
        VariableSystem.levelStoryCurrent = DataCache.arrLevelData[_idSelect];
        VariableSystem.levelCurrent = _idSelect + 1;
        Menu.formSelectHeroStory.Open();
        Close();
    }

    public void _OnClickSelectSaga(int _idSaga)
    {
        if (_idSaga < 0 || _idSaga >= sagaChoose.Length || !sagaChoose[_idSaga].itemChaperSaga.isUnlock) return;
        PlaySoundClick();
        SagaChoose previous = Selected();
        previous?.transLevelSaga.gameObject.SetActive(false);
        previous?.itemChaperSaga.Opened();
        idSagaSelect = _idSaga;
        if (MakeStrip(sagaChoose[_idSaga])) ShowLevels(VariableSystem.LevelMax);
        sagaChoose[_idSaga].transLevelSaga.gameObject.SetActive(true);
        sagaChoose[_idSaga].itemChaperSaga.Selected();
        ShowArrows();
    }

    public void _OnClickClose()
    {
        Menu.formSelectMode.Open();
        StartRoutine(IEWaitClose());
    }

    private IEnumerator IEWaitClose()
    {
        yield return new WaitForSeconds(WaitCloseSeconds);
        Close();
    }

    /// <summary>Each saga's picture is the portrait of the opponent of its last level.</summary>
    private Image[] SagaPictures() => Array.ConvertAll(sagaChoose, s => s.itemChaperSaga.imgSaga);

    private int[] SagaBosses()
    {
        LevelData[] levels = DataCache.arrLevelData;
        return Array.ConvertAll(sagaChoose, s => (int)levels[Math.Min(s.sagaInfors.levelMax, levels.Length) - 1].enemy);
    }

    /// <summary>Saga <paramref name="index"/>'s picture, on its entry too; painted now if the entry has none yet.</summary>
    private Sprite SagaPicture(int index)
    {
        Image picture = sagaChoose[index].itemChaperSaga.imgSaga;
        if (picture && picture.sprite is not null) return picture.sprite;
        int boss = SagaBosses()[index];
        CharacterInfor heroes = CharacterInfor.instance;
        Sprite painted = heroes && boss < heroes.imageHeroAndSkills.Length ? heroes.imageHeroAndSkills[boss].AvataHero : null;
        if (picture) picture.sprite = painted;
        return painted;
    }

    private SagaChoose Selected() => idSagaSelect >= 0 && idSagaSelect < sagaChoose.Length ? sagaChoose[idSagaSelect] : null;

    private Transform SelectedStrip() => Selected()?.transLevelSaga;
}
