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
/// loading screen stays last.
/// </summary>
internal static class FightScreensBuilder
{
    internal static void Build(GameManager manager)
    {
        var canvasObject = new GameObject("Screens");
        canvasObject.AddComponent<Canvas>().sortingOrder = 20;
        canvasObject.AddComponent<CanvasScaler>();
        Transform screens = canvasObject.transform;
        manager.formTextNotify = FormTextNotifyBuilder.Build(screens);
        manager.formTutorial = FormTutorialInGameBuilder.Build(screens, manager);
        manager.skillDestroy = SkillDestroyAllBuilder.Build(screens, manager);
        manager.formPause = FormPauseBuilder.Build(screens);
        manager.formcontrol = FormControlBuilder.Build(screens);
        manager.formRate = FormRateBuilder.Build(screens);
        manager.formResultChallenge = Modes.FormResultChallengeDailyBuilder.Build(screens);
        ResultScreensBuilder.Build(manager, screens);
        FormResultPvpBuilder.Build(screens, manager);
        manager.formGiftCard = FormGiftCardBuilder.Build(screens, GameCatalogue.Current);
        TowerItemPopupsBuilder.Build(manager, screens);
        ShopSceneBuilder.Build(manager, screens);
        manager.formLoading = FormLoadingBuilder.Build(screens);
    }
}
