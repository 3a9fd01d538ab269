using System.Collections;
using Skirmora.Engine;

namespace Skirmora.Game.DevTools;

/// <summary>
/// A respawn demo whose light fades once the character has appeared: "FadeLight" runs once per
/// frame from <see cref="fadeStart"/> to <see cref="fadeEnd"/> over <see cref="fadeTime"/> seconds.
/// A non-zero <see cref="pauseTime"/> holds the light where it is for as long as it stays non-zero.
/// Two fades at once share <see cref="t"/>, so together they finish sooner.
/// </summary>
public abstract class CharacterRespawnWithLight : Behaviour
{
    public GameObject characterGeometry;
    public float t;
    public float fadeStart = 2f;
    public float fadeEnd;
    public float fadeTime = 1f;
    public float pauseTime;

    /// <summary>The light that fades.</summary>
    protected abstract DemoLight FadedLight { get; }

    protected override void Update()
    {
        if (DemoButtons.GetButtonDown(DemoButtons.Fire1)) StartRoutine("SpawnCharacter");
    }

    protected IEnumerator FadeLight()
    {
        while (true)
        {
            if (t >= fadeTime)
            {
                t = 0f;
                yield break;
            }
            if (pauseTime == 0f) t += Time.deltaTime;
            FadedLight.intensity = Mathf.Lerp(fadeStart, fadeEnd, t / fadeTime);
            yield return null;
        }
    }
}
