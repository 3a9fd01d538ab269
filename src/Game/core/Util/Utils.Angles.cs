using Skirmora.Engine;

namespace Skirmora.Game.Core.Util;

/// <summary>This part: angles for aiming fighters and skills, and small geometry.</summary>
public static partial class Utils
{
    /// <summary>The plane an angle is measured in.</summary>
    public enum AXIS
    {
        /// <summary>The screen plane: a rotation about Z.</summary>
        X_AND_Y = 0,
        /// <summary>The ground plane: a rotation about Y.</summary>
        X_AND_Z = 1,
    }

    private const float RadiansToDegrees = 57.29578f;

    /// <summary>
    /// The rotation that turns the up direction of <paramref name="fromTrans"/> toward
    /// <paramref name="toTrans"/>, in -360 .. 0, used directly as a Z (or Y) rotation: straight above
    /// gives 0, to the right -90, below -180, to the left -270. 0 when either is missing.
    /// </summary>
    public static float GetAngleFromTwoPosition(Transform fromTrans, Transform toTrans, AXIS axisMove)
    {
        if (!fromTrans || !toTrans) return 0f;
        Vector3 from = fromTrans.position, to = toTrans.position;
        float dx = to.x - from.x;
        float dy;
        switch (axisMove)
        {
            case AXIS.X_AND_Y: dy = to.y - from.y; break;
            case AXIS.X_AND_Z: dy = to.z - from.z; break;
            default: return 0f;
        }
        return -Get360Angle(MathF.Atan2(dx, dy) * RadiansToDegrees);
    }

    /// <summary>
    /// The angle brought into 0 .. 360 by whole turns (360 itself stays 360). Done by remainder
    /// rather than by repeated steps, so a huge angle cannot hang the frame.
    /// </summary>
    public static float Get360Angle(float angle)
    {
        if (angle >= 0f && angle <= 360f) return angle;
        if (float.IsNaN(angle) || float.IsInfinity(angle)) return angle;
        float r = angle % 360f;
        if (r < 0f) r += 360f;
        if (r == 0f && angle > 0f) r = 360f; // stepping down from above stops at 360
        return r;
    }

    /// <summary>The direction from <paramref name="fromPos"/> to <paramref name="targetPos"/> in degrees (atan2 of y over x).</summary>
    public static float Get2DRotationToward(Vector2 targetPos, Vector2 fromPos) =>
        MathF.Atan2(targetPos.y - fromPos.y, targetPos.x - fromPos.x) * RadiansToDegrees;

    /// <summary>
    /// y at <paramref name="x"/> of the straight line through a and b. Two points of the same x
    /// make an upright line with no one height; the first version divided by zero there and sent a
    /// dashing fighter to an endless height, so that line gives the height midway between them.
    /// </summary>
    public static float GetYInVectorIntoTwoPoint(Vector2 a, Vector2 b, float x)
    {
        if (a.x == b.x) return (a.y + b.y) / 2f;
        float m = (a.y - b.y) / (a.x - b.x);
        return m * x + (a.y - m * a.x);
    }

    /// <summary>A width designed for an 800-pixel-wide screen, scaled to the current one.</summary>
    public static float ResizeWidth(float width) => width * ScreenSize().x / 800f;

    /// <summary>A height designed for a 480-pixel-high screen, scaled to the current one.</summary>
    public static float ResizeHeight(float height) => height * ScreenSize().y / 480f;

    private static Vector2 ScreenSize()
    {
        IRenderer r = GameHost.Current?.Renderer ?? throw new InvalidOperationException("Screen sizes need a running game host.");
        return new Vector2(r.Width, r.Height);
    }
}
