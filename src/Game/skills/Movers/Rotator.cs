using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>Turns its object about its axis by <see cref="speed"/> × 100 degrees a second.</summary>
public class Rotator : Behaviour
{
    /// <summary>The axis of the turn (z spins in the screen's plane).</summary>
    public Vector3 axis = new(0f, 0f, 1f);
    /// <summary>Hundreds of degrees a second; negative turns clockwise.</summary>
    public float speed = 1f;

    protected override void Update()
    {
        Vector3 e = transform.localEulerAngles;
        float step = speed * 100f * Time.deltaTime;
        transform.localEulerAngles = e + axis * step;
    }
}
