using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Menu;
using Skirmora.Game.Modes;

namespace Skirmora.TestSupport;

/// <summary>
/// The road from the main menu into a fight, clicked the way a player clicks it through the real
/// loop: Play, a mode, a saga, a level, a hero, the hero selection's Play, then the versus intro
/// and the loading screen until the fight scene stands. Each step scrolls its list first when the
/// thing to press lies out of view, as a player would drag it.
/// </summary>
public static class ModeRoad
{
    /// <summary>The main menu's Play button: the mode menu opens.</summary>
    public static void Play()
    {
        Widgets.Click("FormMenu/BtnPlay");
        Drive.Seconds(0.1f);
    }

    /// <summary>A card of the mode menu by its object name ("BtnStory", "BtnTraining", ...).</summary>
    public static void Mode(string card)
    {
        Widgets.Click("FormSelectMode/" + card);
        Drive.Seconds(0.1f);
    }

    public static void Story() => Mode("BtnStory");

    /// <summary>The saga entry of saga <paramref name="index"/> (0-based) on the story map.</summary>
    public static void Saga(int index)
    {
        ItemChapterSaga entry = MenuManager.Instance.formStory.sagaChoose[index].itemChaperSaga;
        ScrollIntoView(entry.transform, MenuManager.Instance.formStory.rectGridSaga);
        Drive.Click(entry.transform);
    }

    /// <summary>The button of story level <paramref name="level"/> (1-based) on the shown strip.</summary>
    public static void Level(int level)
    {
        ItemLevelStory button = MenuManager.Instance.formStory.arrItemLevel[level - 1];
        ScrollIntoView(button.transform, RectTransform.Of(button.transform.parent.gameObject));
        Drive.Click(button.transform);
        Drive.Seconds(0.1f);
    }

    /// <summary>The entry of hero <paramref name="heroId"/> on the hero selection.</summary>
    public static void Hero(int heroId)
    {
        ItemHeroSelectStory entry = MenuManager.Instance.formSelectHeroStory.arrItems[heroId];
        ScrollIntoView(entry.transform, RectTransform.Of(entry.transform.parent.gameObject));
        Drive.Click(entry.transform);
    }

    /// <summary>The hero selection's Play button.</summary>
    public static void Fight()
    {
        Widgets.Click("FormSelectHeroStory/BtnPlay");
        Drive.Seconds(0.05f);
    }

    public static void Versus() => Mode("BtnVersus");

    /// <summary>The entry of hero <paramref name="heroId"/> in the versus lobby, for the side being chosen.</summary>
    public static void LobbyHero(int heroId)
    {
        ItemHeroSelectVerus entry = MenuManager.Instance.formVerus.arrItems[heroId];
        ScrollIntoView(entry.transform, RectTransform.Of(entry.transform.parent.gameObject));
        Drive.Click(entry.transform);
    }

    /// <summary>The versus lobby's confirm button of the player's side or the opponent's.</summary>
    public static void Confirm(bool player) => Widgets.Click(player ? "FormVerus/PlayerStage/BtnOkPlayer" : "FormVerus/OpponentStage/BtnOkEnemy");

    /// <summary>Opens the lobby's difficulty list and chooses option <paramref name="option"/> (0 Easy to 4 God).</summary>
    public static void Difficulty(int option)
    {
        Widgets.Click("FormVerus/Difficulty");
        Toggle[] items = Widgets.Find("Dropdown List").GetComponentsInChildren<Toggle>();
        Drive.Click(items[option]);
    }

    /// <summary>The whole lobby: the player's hero, the opponent, the difficulty, Fight; the map picker opens.</summary>
    public static void VersusMatch(int hero, int opponent, int difficulty)
    {
        LobbyHero(hero);
        Confirm(player: true);
        LobbyHero(opponent);
        Confirm(player: false);
        Difficulty(difficulty);
        Widgets.Click("FormVerus/BtnFight");
        Drive.Seconds(0.05f);
    }

    /// <summary>Runs the versus intro and the loading screen until the fight scene has set both fighters up; whether it came within <paramref name="seconds"/>.</summary>
    public static bool UntilTheFight(float seconds = 8f) =>
        Drive.Until(() => GameManager.Instance is { charController: not null, enemyController: not null }, seconds);

    /// <summary>Wins a running fight the player's way: the opponent left with one hit point falls to the player's shots.</summary>
    public static void WinTheFight(GameManager fight)
    {
        fight.enemyController.Hp = 1f;
        for (int i = 0; i < 40 && !fight.isEndMatch; i++) Drive.TapKey(KeyCode.U);
        if (!fight.isEndMatch) throw new InvalidOperationException("The opponent never fell.");
    }

    /// <summary>Moves the scrolled <paramref name="content"/> so that <paramref name="target"/> sits in the middle of the view holding it.</summary>
    public static void ScrollIntoView(Transform target, RectTransform content)
    {
        RectTransform view = RectTransform.Of(content.transform.parent.gameObject);
        Rect shown = view.ScreenBounds(), wanted = RectTransform.Of(target.gameObject).ScreenBounds();
        if (wanted.xMin >= shown.xMin && wanted.xMax <= shown.xMax && wanted.yMin >= shown.yMin && wanted.yMax <= shown.yMax) return;
        Vector2 offset = shown.center - wanted.center;
        // Screen rows grow downwards while the interface's y grows upwards.
        content.anchoredPosition += new Vector2(offset.x, -offset.y);
        Drive.Seconds(0.05f);
    }
}
