using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.TestSupport;

/// <summary>
/// A running fight (intro over, the match started) with the player's fighter driven by scripted
/// keys through the real fight loop, and the sounds the fighter asks for recorded.
/// </summary>
public abstract class PlayerFightTestBase : FightTestBase
{
    /// <summary>The intro takes 4 s before the buttons work.</summary>
    protected const float Intro = 4.1f;

    protected readonly List<string> sounds = new();
    protected GameManager gm;

    protected PlayerFightTestBase()
    {
        FightTutorialLink.Current = null;
        SkillDestroyAllLink.Open = null;
        ButtonSkillCanvas.OnSkinChanged = null;
        FightSoundLink.PlaySoundPlayer = (id, loop, check) => sounds.Add($"sound {id}");
        FightSoundLink.PlayVoicePlayer = id => sounds.Add($"voice {id}");
    }

    /// <summary>Starts the fight and plays its intro; the opponent stands still unless <paramref name="opponentFights"/>.</summary>
    protected GameManager StartRunningFight(string settings = "mode=story,level=1,hero=0", bool opponentFights = false)
    {
        gm = StartFight(settings);
        Run(Intro);
        Assert.True(gm.isStartMatch);
        // Unless it fights, the opponent decides nothing, so only what a test does happens to the fighters.
        gm.isTesting = !opponentFights;
        return gm;
    }

    protected CharController Player => gm.charController;
    protected ButtonSkillCanvas Panel => gm.btnSkillCanvas;
    protected Vector3 PlayerAt => gm.objTarget1.transform.position;

    protected void Place(float playerX, float opponentX, float y = Arena.SpawnY)
    {
        gm.objTarget1.transform.position = new Vector3(playerX, y, 0f);
        gm.objTarget2.transform.position = new Vector3(opponentX, Arena.SpawnY, 0f);
    }

    /// <summary>Holds a key for about <paramref name="seconds"/> and lets it go.</summary>
    protected static void HoldKey(KeyCode key, float seconds) => Drive.HoldKey(key, seconds);

    /// <summary>Presses and lets go of a key over two frames.</summary>
    protected static void TapKey(KeyCode key) => Drive.TapKey(key);

    protected float AnimFloat(string name) => Player.anim.GetFloat(name);

    /// <summary>The fight's sound player gave the refusal sound (interface sound 2) since <see cref="ForgetInterfaceSound"/>.</summary>
    protected static bool RefusalPlayed
    {
        get
        {
            SoundControlInGame sound = SoundControlInGame.Instance;
            return sound.audioUI.clip is not null && ReferenceEquals(sound.audioUI.clip, sound.arrClipsUI[2]);
        }
    }

    protected static void ForgetInterfaceSound() => SoundControlInGame.Instance.audioUI.clip = null;
}
