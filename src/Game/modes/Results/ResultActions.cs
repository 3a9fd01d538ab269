using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.Online.ZVNetWork;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>What the win and lose screens both do: log the story level the fight ends, and leave the fight through its loading screen.</summary>
internal static class ResultActions
{
    /// <summary>Stops the fight clock and logs the story level with <paramref name="status"/>; nothing is logged in the other modes.</summary>
    internal static void LogStoryLevel(PassLevelStatus status)
    {
        if (VariableSystem.gameMode != GameMode.Story) return;
        GameManager fight = GameManager.Instance;
        if (fight) fight.isRunningTime = false;
        LogManager.LogLevel(VariableSystem.levelCurrent, LevelDifficulty.Normal, fight ? (int)fight.timeDuration : 0, status, "storymode");
    }

    /// <summary>Loads <paramref name="scene"/> after <paramref name="delay"/> seconds behind the fight's loading screen.</summary>
    internal static void Load(string scene, float delay)
    {
        FormLoading loading = GameManager.Instance?.formLoading;
        if (loading) loading._Init(scene, delay);
        else SceneManager.LoadSceneAsync(scene);
    }
}
