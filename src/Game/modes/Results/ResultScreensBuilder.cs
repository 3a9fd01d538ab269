using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>The fight's result screens (win, lose, the revive offer) and the promotion popup, put into the match manager's fields.</summary>
public static class ResultScreensBuilder
{
    public static void Build(GameManager manager, Transform screens)
    {
        manager.formWin = FormWinBuilder.Build(screens, GameCatalogue.Current);
        manager.formLose = FormLoseBuilder.Build(screens);
        manager.formSaveMe = FormSaveMeBuilder.Build(screens, manager);
        manager.formResultPCMode = FormResultPowerChallengeBuilder.Build(screens);
        manager.formPush = FormPushBuilder.Build(screens);
    }
}
