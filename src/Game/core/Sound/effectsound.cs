using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Core;

/// <summary>
/// The fireworks' sound, chosen by its object's name: "Phao_phut" (a fountain) plays its source once
/// when enabled; "Phao_hoa" (bursts in the sky) plays it again and again, a random 0.3 to 0.7 s after
/// each call, the calls coming 1 s after enabling and then every 0.3 s, so the bursts overlap. They
/// used to play with the player's sound setting off; they now keep quiet then.
/// </summary>
#pragma warning disable CS8981 // the fireworks' scenes know the component by this name
public class effectsound : Behaviour
#pragma warning restore CS8981
{
    public const string FountainName = "Phao_phut";
    public const string BurstsName = "Phao_hoa";

    /// <summary>The last drawn delay, in seconds.</summary>
    public float time;

    private AudioSource source;

    protected override void Awake() => source = GetComponent<AudioSource>();

    protected override void OnEnable()
    {
        if (gameObject.name == FountainName) PlayOwnSource();
        else if (gameObject.name == BurstsName) InvokeRepeating(nameof(playSound), 1f, 0.3f);
    }

    protected override void OnDisable() => CancelInvoke(nameof(playSound));

    /// <summary>Starts one delayed play of the object's source.</summary>
    public void playSound()
    {
        time = GameRandom.Range(0.3f, 0.7f);
        StartRoutine(PlayAfter(time));
    }

    private IEnumerator PlayAfter(float delay)
    {
        yield return new WaitForSeconds(delay);
        PlayOwnSource();
    }

    private void PlayOwnSource()
    {
        if (!VariableSystem.IsSound || !source) return;
        source.Play();
    }
}
