using Skirmora.Engine;

namespace Skirmora.Game.Modes;

/// <summary>Breathes its object's scale while it is shown: the waiting marks of the PvP search.</summary>
public sealed class Pulse : Behaviour
{
    public float speed = 4f;
    private float time;

    protected override void Update()
    {
        time += Time.unscaledDeltaTime * speed;
        float s = 1f + 0.08f * MathF.Sin(time);
        transform.localScale = new Vector3(s, s, 1f);
    }
}
