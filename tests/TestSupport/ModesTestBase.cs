using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.TestSupport;

/// <summary>
/// A player past the first fight who has claimed today's gift and answered today's challenge offer,
/// in the menu scene with the screens still to come stood in for: the mode screens are driven
/// through the real loop from here.
/// </summary>
public abstract class ModesTestBase : MenuTestBase
{
    protected MenuManager menu;

    protected ModesTestBase()
    {
        TutorialDone();
        SecurePrefs.SetInt(KeyData.keyPrevDay, DayStamp.Of(Midday.ToLocalTime()));
        SecurePrefs.SetInt(KeyData.keyIsPlayedChallenge, 1);
        // Today has begun already: its reset would offer the challenge again.
        SecurePrefs.SetInt(KeyData.keyResetDay, DayStamp.Of(Midday.ToLocalTime()));
    }

    /// <summary>Opens the menu with <paramref name="levelMax"/> as the highest story level and lets its start-up settle.</summary>
    protected MenuManager StartMenu(int levelMax = 1)
    {
        SecurePrefs.SetInt(KeyData.levelStoryMax_, levelMax);
        menu = OpenMenu();
        Run(1.2f);
        return menu;
    }

    /// <summary>Gives the player hero <paramref name="heroId"/> (before the menu starts).</summary>
    protected static void Own(params int[] heroIds)
    {
        foreach (int id in heroIds) SecurePrefs.SetString(KeyData.Char_Unlock_ + id, "True");
    }

    /// <summary>The menu sound player's effect source, stopped, so a test sees whether a press sounds.</summary>
    protected static AudioSource QuietSoundSource()
    {
        AudioSource source = SoundController.Instance.audioSound;
        source.Stop();
        return source;
    }
}
