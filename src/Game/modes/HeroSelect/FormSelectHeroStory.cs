using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Menu.Art;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// The hero choice before a story, training, daily-challenge or tower fight: every hero of the
/// catalogue as an entry (owned heroes first, by rank), the chosen hero's statistics, battle power
/// and rank beside a preview of its fighter, and Play, which leads on to the versus intro (in the
/// tower straight into the fight). Only an owned hero can be chosen; the choice is stored in
/// <see cref="VariableSystem.IDSelected"/>. The entry lists and the choice are the other parts of
/// this class.
/// </summary>
public partial class FormSelectHeroStory : FormBase
{
    public const float WaitCloseSeconds = 0.2f;
    /// <summary>The plain preference naming the training opponent (a development aid nothing in the game writes).</summary>
    public const int TrainingOpponentDefault = 14;
    public const int MapChoices = 6;

    public int countHero, countRank;
    /// <summary>The preview rigs, one per rig, children of <see cref="ListHero"/>.</summary>
    public GameObject[] arrHeroes = Array.Empty<GameObject>();
    public GameObject objHeroCurrent;
    public Transform ListHero;
    /// <summary>The entries by catalogue index, children of <see cref="ListItemparent"/>.</summary>
    public ItemHeroSelectStory[] arrItems = Array.Empty<ItemHeroSelectStory>();
    public Transform ListItemparent;
    public RankBadge[] RankImage = Array.Empty<RankBadge>();
    public Image[] AvatarImage = Array.Empty<Image>();
    public List<ListItemHeroSelectStory> listPositionRankAvatas = new();
    /// <summary>The entries in display order: rank after rank, each rank in catalogue order.</summary>
    public List<ItemHeroSelectStory> NewListAva = new();
    public Text txtName, txtBP, txtLevel, txtHp, txtAttack, txtPower, txtSpeed, txtRank, txtNameRank;
    /// <summary>The chosen hero's rank badge.</summary>
    public RankBadge imgRank;
    /// <summary>The rank tiers' colours.</summary>
    public List<Color> arrColor = new(RankLooks.TierColors);
    public Color colorRank;
    public string nameRank = "";
    public int idHero;
    /// <summary>Places counted while the owned heroes are moved to the front.</summary>
    public int count;
    public GameObject btnBack;
    /// <summary>The development map choice, hidden in the game.</summary>
    public InputField inputField;
    public Text txtMapSelected;
    /// <summary>The balances in the top bar.</summary>
    public Text txtCoin, txtCoinPvp;

    private static MenuManager Menu => MenuManager.Instance;

    public override void Open()
    {
        VariableSystem.GetStrongestHeroBP();
        Debug.Log("Open Form Sellect Char");
        GameMode mode = VariableSystem.gameMode;
        Utils.SetActiveObject(btnBack, mode is not (GameMode.Challenge or GameMode.PowerChallenge));
        base.Open();
        GetCoin(txtCoin);
        GetGem(txtCoinPvp);
        count = 0;
        _Init();
        PutAvatars();
        _OnClickSelectedHero(mode == GameMode.Challenge ? VariableSystem.IdHeroStrongestAll : idHero);
    }

    public override void Close() => base.Close();

    public void _OnClickPlay()
    {
        PlaySoundClick();
        if (VariableSystem.gameMode == GameMode.Trainning)
            VariableSystem.idEnemyVerus = PlayerPrefs.GetInt(KeyData.IDEnemyTest, TrainingOpponentDefault);
        StartRoutine(IEWaitClose());
        if (VariableSystem.gameMode == GameMode.PowerChallenge) Menu.formLoading._Init(GameplayScene.Name, FormVS.LoadingDelay);
        else Menu.formVS.Open();
    }

    private IEnumerator IEWaitClose()
    {
        yield return new WaitForSeconds(WaitCloseSeconds);
        Close();
    }

    public void _OnClickClose()
    {
        PlaySoundClick();
        if (VariableSystem.gameMode == GameMode.Trainning) Menu.formSelectMode.Open();
        else Menu.formStory.Open();
        Close();
    }

    /// <summary>The development map choice: the typed map (0 to 5) is used for the next fights.</summary>
    public void _OnClickSelectMap()
    {
        Utils.SetActiveObject(txtMapSelected ? txtMapSelected.gameObject : null, true);
        VariableSystem.idMapSelected = Math.Clamp(Utils.GetInt(inputField ? inputField.text : ""), 0, MapChoices - 1);
        VariableSystem.IsSelectedMap = true;
        if (txtMapSelected) txtMapSelected.text = VariableSystem.idMapSelected.ToString();
    }
}
