using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

// Setting a fight up when the scene loads: the match context the mode screens left in
// VariableSystem is read once, the map is chosen, and the player's hero and the opponent are
// activated among the scene's rigs, dressed, placed and handed to their own set-up. A rig is made
// under ListHero or ListEnemy the first time the scene picks it and kept with the scene (the
// tower's next floor takes it again), and its skeleton is read then.
public partial class GameManager
{
    /// <summary>Opponent rows are shown with their skin at this size.</summary>
    private const float EnlargedScale = 1.2f;
    /// <summary>Plain preference that lets the training opponent fight back (development aid).</summary>

    /// <summary>The fight begins: the map, the music, then the two fighters.</summary>
    protected override void Start()
    {
        SetBackground();
        StartFightMusic();
        timePlaying = 0f;
        _Init(true);
    }

    /// <summary>Shows the chosen map, or one drawn at random when none was chosen.</summary>
    public void SetBackground()
    {
        foreach (GameObject map in arrBg) if (map) map.SetActive(false);
        if (arrBg.Length == 0) return;
        int index = VariableSystem.IsSelectedMap ? VariableSystem.idMapSelected : GameRandom.Range(0, arrBg.Length);
        if (index < 0 || index >= arrBg.Length)
            throw new InvalidOperationException($"Map {index} was chosen, but the fight scene has {arrBg.Length} maps.");
        arrBg[index].SetActive(true);
    }

    /// <summary>
    /// Sets up both fighters and starts the intro. <paramref name="_isLoadPlayer"/> is false for the
    /// tower's next floor, which keeps the player's fighter with its HP, KI and stats.
    /// </summary>
    public void _Init(bool _isLoadPlayer)
    {
        isStartMatch = false;
        ShowModeHud();
        LoadDataPlayer(_isLoadPlayer);
        LoadDataEnemy();
        ShowKiTexts();
        HideFightersForIntro();
        StartRoutineAndForget(IEStartShow(_isLoadPlayer));
    }

    private void LoadDataPlayer(bool _isLoad)
    {
        SetSkillButtonIcons(0);
        VariableSystem.IDSelected = StoredRange.Checked(VariableSystem.IDSelected, 0, DataCache.arrCharData.Length - 1, 0, "selected hero");
        LoadData(VariableSystem.IDSelected, true);
        objTarget1.SetActive(true);
        objTarget1.transform.SetParent(playerContainer.transform);
        cameraController.target1 = objTarget1.transform;
        charController = objTarget1.GetComponent<CharController>();
        BindPlayerEffects();
        if (_isLoad) charController.Init();
    }

    private void LoadDataEnemy()
    {
        LoadData(OpponentRow(), false);
        objTarget2.SetActive(true);
        objTarget2.transform.SetParent(enemyContainer.transform);
        cameraController.target2 = objTarget2.transform;
        enemyController = objTarget2.GetComponent<EnemyController>();
        BindEnemyEffects();
        enemyController.InitInfor();
        if (VariableSystem.gameMode == GameMode.Trainning) isTesting = !TrainingOpponentFights();
    }

    /// <summary>The training opponent stands idle unless the development preference lets it fight.</summary>
    private static bool TrainingOpponentFights()
    {
        return PlayerPrefs.GetInt(KeyData.TestHero, 0) == 1;
    }

    /// <summary>The row of the fight tables that describes the opponent of the current mode.</summary>
    internal int OpponentRow() => OpponentLook.Row(dataIngame);

    /// <summary>Dresses and places one fighter: the player's hero <paramref name="_id"/>, or the opponent's row <paramref name="_id"/>.</summary>
    public void LoadData(int _id, bool _isPlayer)
    {
        if (_isPlayer)
        {
            HeroData r = TableRow(dataIngame.heroesData, _id, "hero display");
            objTarget1 = CreatePerson(FighterSkeletonLoader.Loaded(HeroRig(r.indexHero)), Arena.PlayerSpawn, r.isHaveSkin, r.idSkin);
            typeColorKIPlayer = lstCharData.listCharacterData[_id].ColorEffInGame;
            ShowAvatar(true, _id);
            if (r.isHaveMesh) objTarget1.transform.GetChild(r.idMesh).gameObject.SetActive(true);
            ApplySizeRule(objTarget1, r.indexHero, r.idSkin);
            SetSkillButtonIcons(_id);
            return;
        }

        OpponentLook shown = OpponentLook.OfRow(dataIngame, _id);
        int indexHero = shown.rig, idSkin = shown.idSkin;
        objTarget2 = CreatePerson(FighterSkeletonLoader.Loaded(EnemyRig(indexHero)), Arena.EnemySpawn, shown.isHaveSkin, idSkin);
        // The row index doubles as the hero index for the opponent's aura colour and avatar.
        typeColorKIEnemy = lstCharData.listCharacterData[_id].ColorEffInGame;
        ShowAvatar(false, _id);
        ApplySizeRule(objTarget2, indexHero, idSkin);
    }

    /// <summary>A rig, with its skin set and its skeleton rebuilt when it has one, moved to <paramref name="_pos"/>.</summary>
    public GameObject CreatePerson(GameObject _obj, Vector3 _pos, bool _isHaveSkin, int _idSkin)
    {
        if (_isHaveSkin) SetRigSkin(_obj, _idSkin);
        _obj.transform.position = _pos;
        return _obj;
    }

    /// <summary>Rig 0 in skin 1 and every rig in skin 6 are shown larger.</summary>
    private static void ApplySizeRule(GameObject fighter, int indexHero, int idSkin)
    {
        if ((indexHero == 0 && idSkin == 1) || idSkin == 6)
            fighter.transform.localScale = new Vector3(EnlargedScale, EnlargedScale, EnlargedScale);
    }

    private static T TableRow<T>(T[] rows, int index, string table) => OpponentLook.TableRow(rows, index, table);

    // The fight's buttons show the hero's icons.
    partial void SetSkillButtonIcons(int heroId);
}
