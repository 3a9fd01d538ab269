using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Menu.Art;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// The versus lobby: the player picks his own hero and confirms, picks an opponent among the
/// heroes he owns and confirms, chooses a difficulty and presses Fight, which writes the versus
/// match and opens the map picker. The rank distance between the two heroes sets the opponent's
/// stat factor and the coins a win pays (the rewards part of this class); the entry lists and the
/// two sides' previews are the entries part. The first visit of a player who owns hero 43 runs the
/// versus guide over it.
/// <para>
/// The confirm buttons walk three states: choosing the player's hero, choosing the opponent, and
/// ready (the opponent confirmed, Fight uncovered).
/// </para>
/// </summary>
public partial class FormVerus : FormBase
{
    public const int PlayerButton = 0, OpponentButton = 1;
    /// <summary>The confirm buttons' looks: active and waiting.</summary>
    public const int LookActive = 0, LookPassive = 1;
    /// <summary>The hero whose owner the versus guide waits for.</summary>
    public const int TutorialHero = 43;
    public const float TutorialDelay = 0.5f;

    public int countHero, countRank;
    /// <summary>The entries by catalogue index, children of <see cref="parentArrItem"/>.</summary>
    public ItemHeroSelectVerus[] arrItems = Array.Empty<ItemHeroSelectVerus>();
    public Transform parentArrItem;
    public RankBadge[] RankImage = Array.Empty<RankBadge>();
    public Image[] AvataHeroImg = Array.Empty<Image>();
    public List<ListItemHeroSelectVerus> listPositionRankAvatas = new();
    /// <summary>The entries in display order: rank after rank, each rank in catalogue order.</summary>
    public List<ItemHeroSelectVerus> NewListAva = new();
    /// <summary>Places counted while the owned heroes are moved to the front.</summary>
    public int count;

    /// <summary>The player's side rigs (children of <see cref="parentArrHero"/>) and the opponent's.</summary>
    public GameObject[] arrHero = Array.Empty<GameObject>(), arrEnemy = Array.Empty<GameObject>();
    public Transform parentArrHero, parentArrEnemy;
    public GameObject objHeroCurrent, objEnemyCurrent;

    public int IdSelect;
    public int idSelectEnemy;
    /// <summary>The entries choose the player's hero (true) or the opponent.</summary>
    public bool IsPlayerSelect = true;
    /// <summary>The opponent is confirmed.</summary>
    public bool isLockSelectedEnemy;

    public Text txtName_Player, txtBtnOk_Player;
    public RankBadge imgRank;
    public Image imgBtnOk_Player;
    public GameObject objArrow_Player;
    public Text txtName_Enemy, txtBtnOk_Enemy;
    public RankBadge imgRankEnemy;
    public Image imgBtnOk_Enemy;
    public GameObject objArrow_Enemy;

    /// <summary>Whose hero is being chosen.</summary>
    public Text txtWhoSelect;
    public Text txtReward;
    /// <summary>Lies over the Fight button until both heroes are confirmed.</summary>
    public GameObject objHidebtnPlay;
    /// <summary>The confirm buttons' two looks: active (0) and waiting (1), as face colours bottom and top.</summary>
    public List<(Color bottom, Color top)> arrSprBtnOk = new();

    public Dropdown dropDownSelect;
    public DifficultMode difficultMode;

    public float[] arrBaseFactor = Array.Empty<float>();
    public float[] arrPropFactorRank = Array.Empty<float>();
    public int[] arrBaseReward = Array.Empty<int>();
    public float[] arrPropRewardRank = Array.Empty<float>();
    public float factorINc;
    public int coinReward;
    /// <summary>Handed over at every opening; the lobby does not read it.</summary>
    public Dictionary<RankID, float> dictLevelBossRank;

    /// <summary>The controls the guide points at, step by step (an entry may be unset).</summary>
    public Transform[] tutorialTargets = Array.Empty<Transform>();

    private bool dropdownBound;
    private static MenuManager Menu => MenuManager.Instance;

    protected override void Start()
    {
        if (dropdownBound || !dropDownSelect) return;
        dropdownBound = true;
        dropDownSelect.onValueChanged.AddListener(DropdownValueChanged);
    }

    public override void Open()
    {
        base.Open();
        count = 0;
        _Init();
        isLockSelectedEnemy = false;
        IsPlayerSelect = true;
        SetWhoSelects(Key.SelectYourCharacter);
        Utils.SetActiveObject(objArrow_Player, true);
        SetConfirm(PlayerButton, LookActive, Key.Select);

        if (IdSelect >= 0 && IdSelect < arrItems.Length) arrItems[IdSelect]._OnClickSelected();
        OnClickSelectHero(IdSelect, false, false);
        if (IdSelect >= 0 && IdSelect < arrItems.Length) arrItems[IdSelect].OnChangeState(true, true);

        Utils.SetActiveObject(objArrow_Enemy, false);
        SetConfirm(OpponentButton, LookPassive, Key.Wait);
        OnClickSelectHero(idSelectEnemy, true, true);
        GetFactorRankEnemy();
        CheckTutorial();
    }

    public override void Close()
    {
        if (IdSelect >= 0 && IdSelect < arrItems.Length) arrItems[IdSelect].OnChangeState(false, true);
        if (idSelectEnemy >= 0 && idSelectEnemy < arrItems.Length) arrItems[idSelectEnemy].OnChangeState(false, false);
        base.Close();
    }

    /// <summary>Back to the screen beneath; the main menu's heroes come back when nothing else covers them.</summary>
    public void _OnClickBack()
    {
        PlaySoundClick();
        Close();
        if (Menu && !MenuScreens.IsOpen(Menu.formSelectMode)) Menu.formMenu.SetEnableOutline(true, 0f, false);
    }

    /// <summary>The confirm buttons: 0 the player's, 1 the opponent's.</summary>
    public void _OnClickLockSelected(int _id)
    {
        PlaySoundClick();
        if (_id == PlayerButton)
        {
            if (IsPlayerSelect) LockPlayer();
            else UnlockPlayer();
        }
        else if (_id == OpponentButton && !IsPlayerSelect)
        {
            if (!isLockSelectedEnemy) LockOpponent();
            else UnlockOpponent();
        }
    }

    private void LockPlayer()
    {
        SetConfirm(PlayerButton, LookPassive, Key.Cancel);
        Utils.SetActiveObject(objArrow_Player, false);
        IsPlayerSelect = false;
        if (idSelectEnemy >= 0 && idSelectEnemy < arrItems.Length) arrItems[idSelectEnemy].OnChangeState(true, false);
        SetConfirm(OpponentButton, LookActive, Key.Select);
        Utils.SetActiveObject(objArrow_Enemy, true);
        SetWhoSelects(Key.SelectEnemyCharacter);
        AdvanceTutorial(TutorialLockHero);
        GetFactorRankEnemy();
    }

    private void UnlockPlayer()
    {
        if (idSelectEnemy >= 0 && idSelectEnemy < arrItems.Length) arrItems[idSelectEnemy].OnChangeState(false, false);
        SetConfirm(PlayerButton, LookActive, Key.Select);
        Utils.SetActiveObject(objArrow_Player, true);
        SetWhoSelects(Key.SelectYourCharacter);
        Utils.SetActiveObject(objHidebtnPlay, true);
        Utils.SetActiveObject(objArrow_Enemy, false);
        SetConfirm(OpponentButton, LookPassive, Key.Wait);
        isLockSelectedEnemy = false;
        IsPlayerSelect = true;
    }

    private void LockOpponent()
    {
        SetConfirm(OpponentButton, LookPassive, Key.Cancel);
        Utils.SetActiveObject(objArrow_Enemy, false);
        Utils.SetActiveObject(objHidebtnPlay, false);
        if (txtWhoSelect) txtWhoSelect.text = "";
        isLockSelectedEnemy = true;
        AdvanceTutorial(TutorialLockOpponent);
    }

    private void UnlockOpponent()
    {
        Utils.SetActiveObject(objHidebtnPlay, true);
        SetConfirm(OpponentButton, LookActive, Key.Select);
        Utils.SetActiveObject(objArrow_Player, false);
        Utils.SetActiveObject(objArrow_Enemy, true);
        SetWhoSelects(Key.SelectEnemyCharacter);
        isLockSelectedEnemy = false;
    }

    /// <summary>Writes the versus match and goes on to the map picker.</summary>
    public void _OnClickFight()
    {
        PlaySoundClick();
        VariableSystem.gameMode = GameMode.Versus;
        VariableSystem.IDSelected = IdSelect;
        VariableSystem.idEnemyVerus = idSelectEnemy;
        VariableSystem.coinRewardVerus = coinReward;
        VariableSystem.factorIncVerus = factorINc;
        VariableSystem.diffMode = difficultMode;
        AdvanceTutorial(TutorialFight);
        if (Menu) MenuScreens.Open(Menu.formSelectMap, "map picker");
        Close();
    }

    /// <summary>The five difficulties, each in its own colour.</summary>
    public void InitDropdown()
    {
        if (!dropDownSelect) return;
        List<DropdownOption> options = dropDownSelect.options;
        for (int i = 0; i < DifficultyKeys.Length && i < options.Count; i++) options[i].text = Text(DifficultyKeys[i]);
        dropDownSelect.RefreshShownValue();
    }

    public static readonly Key[] DifficultyKeys = { Key.Easy, Key.Normal, Key.Hard, Key.Hell, Key.God };

    /// <summary>The difficulty list's colours, easiest first.</summary>
    public static readonly Color[] DifficultyColors =
    {
        Color.Hex("#FFFFFF"), Color.Hex("#15DA35"), Color.Hex("#FF00E5"), Color.Hex("#FEF701"), Color.Hex("#FE0000"),
    };

    public void DropdownValueChanged(int change)
    {
        if (change >= 0 && change < DifficultyKeys.Length) difficultMode = (DifficultMode)change;
        ShowReward(dotted: false);
        if (dropDownSelect && dropDownSelect.captionText) dropDownSelect.captionText.color = DifficultyColors[(int)difficultMode];
        AdvanceTutorial(TutorialChooseDifficulty, byControl: true);
    }

    /// <summary>The difficulty list was opened or closed: the guide's step that points at it.</summary>
    public void OnClickDropdown() => AdvanceTutorial(TutorialOpenDifficulty, byControl: true);

    public void CheckTutorial() => StartRoutine(IECheckTutorial(TutorialDelay));

    private IEnumerator IECheckTutorial(float time)
    {
        yield return new WaitForSeconds(time);
        CharacterData[] heroes = DataCache.arrCharData;
        bool ownsGuideHero = heroes is not null && TutorialHero < heroes.Length && heroes[TutorialHero].isUnlock;
        IVersusTutorial guide = Menu ? Menu.formTutorialVersus : null;
        if (SecurePrefs.GetInt(KeyData.keyTutorialVersus, 0) == 0 && ownsGuideHero)
        {
            SetDifficulty((int)DifficultMode.Normal);
            SecurePrefs.SetInt(KeyData.keyTutorialVersus, 1);
            if (MenuScreens.IsBuilt(guide, "versus guide"))
            {
                for (int step = 0; step < tutorialTargets.Length; step++)
                    if (tutorialTargets[step]) guide.SetStepTarget(step, tutorialTargets[step]);
                guide.Open();
            }
        }
        else SetDifficulty((int)DifficultMode.Easy);
    }

    /// <summary>Sets the difficulty list; the list tells the lobby only when the choice changes.</summary>
    private void SetDifficulty(int option)
    {
        if (dropDownSelect) dropDownSelect.value = option;
    }

    private void SetWhoSelects(Key key)
    {
        if (txtWhoSelect) txtWhoSelect.text = Text(key);
    }

    private void SetConfirm(int button, int look, Key label)
    {
        Image face = button == PlayerButton ? imgBtnOk_Player : imgBtnOk_Enemy;
        Text text = button == PlayerButton ? txtBtnOk_Player : txtBtnOk_Enemy;
        if (face && look < arrSprBtnOk.Count) face.SetGradient(arrSprBtnOk[look].bottom, arrSprBtnOk[look].top);
        if (text) text.text = Text(label);
    }

    private static string Text(Key key) => ModeTexts.Of(key);
}
