using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.Modes;
using Skirmora.Game.Shop;
using Skirmora.Game.Skills;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

/// <summary>
/// The fight's screens on a canvas of their own over the HUD; each builder puts its screen into
/// the match manager's field. One line per screen, later lines drawn over earlier ones: the
/// loading screen stays last. The screens of a fight's end are built after its first frame
/// (<see cref="LateParts"/>), each group in its line's place.
/// </summary>
internal static class FightScreensBuilder
{
    internal static void Build(GameManager manager)
    {
        var canvasObject = new GameObject("Screens");
        canvasObject.AddComponent<Canvas>().sortingOrder = 20;
        canvasObject.AddComponent<CanvasScaler>();
        Transform screens = canvasObject.transform;
        LateParts late = manager.lateParts;
        manager.formTextNotify = FormTextNotifyBuilder.Build(screens);
        manager.formTutorial = FormTutorialInGameBuilder.Build(screens, manager);
        manager.skillDestroy = SkillDestroyAllBuilder.Build(screens, manager);
        manager.formPause = FormPauseBuilder.Build(screens);
        manager.formcontrol = FormControlBuilder.Build(screens);
        late.AddScreens(screens, s => manager.formRate = FormRateBuilder.Build(s));
        late.AddScreens(screens, s => manager.formResultChallenge = Modes.FormResultChallengeDailyBuilder.Build(s));
        late.AddScreens(screens, s => ResultScreensBuilder.Build(manager, s));
        late.AddScreens(screens, s => FormResultPvpBuilder.Build(s, manager));
        late.AddScreens(screens, s => manager.formGiftCard = FormGiftCardBuilder.Build(s, GameCatalogue.Current));
        TowerItemPopupsBuilder.Build(manager, screens);
        late.AddScreens(screens, s => ShopSceneBuilder.Build(manager, s));
        late.AddScreens(screens, s => manager.formLoading = FormLoadingBuilder.Build(s));
    }
}
