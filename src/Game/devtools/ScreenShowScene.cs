using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.Game.DevTools;

/// <summary>
/// A development scene for looking at one menu or fight screen without clicking through to it:
/// it builds the menu scene (or a story fight for the fight's screens) and, once the scene has
/// started, opens the screen that <c>SKIRMORA_SHOW</c> names: <c>roster</c>, <c>roster:HERO</c>
/// (centred on a hero id), <c>unlock:HERO</c>, <c>upgrade:HERO</c> (a hero at level 14 upgraded to
/// 15), <c>breakthrough:HERO</c>, <c>settings</c>, <c>update</c>, <c>tutorial</c> (a new player's
/// roster guide), <c>pause</c>, <c>control</c> or <c>rate</c>. It changes the player's data in the
/// data folder it runs on, so run it on a folder of its own.
/// </summary>
public sealed class ScreenShowScene : ISceneBuilder
{
    public const string Name = "ScreenShow";
    public const string Switch = "SHOW";

    public void Build()
    {
        string show = DevSwitch.Get(Switch) ?? "roster";
        bool fight = show is "pause" or "control" or "rate";
        if (fight)
        {
            SecurePrefs.SetInt(KeyData.keyTutorialInGame, 1);
            FightLaunch.Prepare("mode=story,level=3,hero=20");
            new GameplayScene().Build();
        }
        else
        {
            SecurePrefs.SetInt(KeyData.keyTutorialInGame, 1);
            // Today's gift taken, so no calendar opens over the screen.
            SecurePrefs.SetInt(KeyData.keyPrevDay, DayStamp.Of(VariableSystem.GetNow));
            SecurePrefs.SetInt(KeyData.keyAutoOpenDaily, 1);
            SecurePrefs.SetInt(KeyData.keyTutorialUpgrade, show == "tutorial" ? 0 : 1);
            new MenuScene().Build();
        }
        new GameObject("ScreenShow").AddComponent<ScreenShowDriver>().show = show;
    }
}
