using Skirmora.Game.Battle;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// The results' offer of the promotion popup: counted on every result, shown at most once a run,
/// from the third result of a player who has opened the game at least twice, never over the rate
/// popup, and only while a promoted game waits to be downloaded.
/// </summary>
public static class ResultPush
{
    public static void OnCheckPush()
    {
        VariableSystem.CountMatchShowPush += 1;
        GameManager fight = GameManager.Instance;
        QX_PushMoreGames games = QX_PushMoreGames.current;
        if (VariableSystem.CountMatchShowPush < 3 || VariableSystem.CountOpenGame < 2 || VariableSystem.isShowPush) return;
        if (fight?.formRate is { isOpened: true } || fight?.formPush is null) return;
        if (!games || !games.isPush || games.CheckDownloadedGame()) return;
        fight.formPush.Open();
        VariableSystem.isShowPush = true;
        VariableSystem.CountMatchShowPush = 0;
    }
}
