using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// The face-off shown before every fight but the tower's: the player's hero on the left, the
/// opponent on the right, a versus sound, and about 2.2 s after it opens the fight scene is loaded
/// (0.1 s, the sound, 1.5 s, then the loading screen's 0.6 s). It has no button and writes
/// nothing: it shows the match context. The opponent is the one the fight will set up, looked up
/// the fight's own way (<see cref="OpponentLook"/>).
/// </summary>
public class FormVS : FormBase
{
    public const float SoundDelay = 0.1f;
    public const float ShowSeconds = 1.5f;
    /// <summary>The loading screen waits this long before the fight scene loads.</summary>
    public const float LoadingDelay = 0.6f;

    /// <summary>The player's side: one rig per child, in rig order.</summary>
    public Transform lstHero;
    /// <summary>The opponent's side, laid out the same way.</summary>
    public Transform lstBot;
    /// <summary>The fight's tables, to show the opponent the fight will show.</summary>
    public DataIngame data;
    public AudioSource audioSource;
    /// <summary>The two fighters' names and the fight's title over them.</summary>
    public Text txtNameHero, txtNameBot, txtTitle;

    private static MenuManager Menu => MenuManager.Instance;

    public override void Open()
    {
        base.Open();
        _Init();
        StartRoutine(IEWait());
    }

    public override void Close() => base.Close();

    public void _Init()
    {
        int hero = VariableSystem.IDSelected;
        ActiveChar(hero, true, false);
        if (txtNameHero) txtNameHero.text = HeroName(hero);
        ShowTitle();
        if (VariableSystem.gameMode is not (GameMode.Story or GameMode.Versus or GameMode.Trainning or GameMode.Pvp or GameMode.Challenge)) return;
        if (!OpponentLook.TryForMatch(data, out OpponentLook opponent))
        {
            if (txtNameBot) txtNameBot.text = "";
            return;
        }
        SetActiveHero(opponent.rig, opponent.isHaveSkin, opponent.idSkin, false, opponent.row == FlyingHero ? 1 : 0);
        if (txtNameBot) txtNameBot.text = HeroName(opponent.row);
    }

    /// <summary>The hero that floats in its intro pose.</summary>
    public const int FlyingHero = 26;

    /// <summary>Shows hero <paramref name="_id"/> by the hero preview table on the player's side (<paramref name="_isHero"/>) or the opponent's; an index the table does not hold shows nothing.</summary>
    public void ActiveChar(int _id, bool _isHero, bool _isVerusMode)
    {
        if (!HeroPreviewTable.TryGet(_id, out int rig, out int skin)) return;
        SetActiveHero(rig, true, skin, _isHero, _id == FlyingHero ? 1 : 0);
    }

    /// <summary>
    /// Shows rig <paramref name="_id"/> on one side; with <paramref name="isSetSkin"/> in skin
    /// <paramref name="_idSkin"/>. <paramref name="_isChangeAnim"/> 2 plays "idle_fly_L2", 1
    /// "idle_fly_L". Rigs shown before stay shown.
    /// </summary>
    public void SetActiveHero(int _id, bool isSetSkin, int _idSkin, bool _isHero, int _isChangeAnim)
    {
        Transform side = _isHero ? lstHero : lstBot;
        if (!side || _id < 0 || _id >= side.childCount) return;
        GameObject rig = side.GetChild(_id).gameObject;
        rig.SetActive(true);
        SkeletonGraphic figure = HeroFigure.Loaded(rig);
        if (!figure) return;
        if (isSetSkin)
        {
            figure.initialSkinName = _idSkin.ToString();
            figure.Initialize(true);
        }
        string loop = _isChangeAnim switch { 2 => "idle_fly_L2", 1 => "idle_fly_L", _ => null };
        if (loop is not null && figure.AnimationState is { } state) state.SetAnimation(0, loop, true);
    }

    private IEnumerator IEWait()
    {
        yield return new WaitForSeconds(SoundDelay);
        if (VariableSystem.IsSound && audioSource) audioSource.Play();
        yield return new WaitForSeconds(ShowSeconds);
        Menu.formLoading._Init(GameplayScene.Name, LoadingDelay);
    }

    private void ShowTitle()
    {
        if (!txtTitle) return;
        LocalizationManager texts = LocalizationManager.instance;
        string Text(Key key) => texts ? texts.GetLocalizedValue(key.ToString()) : key.ToString();
        txtTitle.text = VariableSystem.gameMode switch
        {
            GameMode.Story => Text(Key.StoryLevel) + " " + VariableSystem.levelCurrent,
            GameMode.Versus => Text(Key.VersusMode),
            GameMode.Trainning => Text(Key.TrainingMode),
            GameMode.Pvp => Text(Key.Pvp),
            GameMode.Challenge => Text(Key.DailyRaidBoss),
            _ => "",
        };
    }

    private static string HeroName(int id)
    {
        CharacterData[] heroes = DataCache.arrCharData;
        return heroes is not null && id >= 0 && id < heroes.Length ? heroes[id].name : "";
    }
}
