using Skirmora.Engine;

namespace Skirmora.Game.Core;

/// <summary>Spins its object about the vertical axis at 100 degrees a second, from the angles it had at start.</summary>
public class Rotate : Behaviour
{
    public const float DegreesPerSecond = 100f;

    /// <summary>The world Euler angles written every frame.</summary>
    public Vector3 angle;

    protected override void Start() => angle = transform.eulerAngles;

    protected override void Update()
    {
        angle.y += DegreesPerSecond * Time.deltaTime;
        transform.eulerAngles = angle;
    }
}
