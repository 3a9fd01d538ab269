using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// Critically damped smoothing toward a moving target (no overshoot, no speed cap): the follow of
/// the fight camera. <c>velocity</c> carries the state from one frame to the next.
/// </summary>
internal static class CriticalDamping
{
    internal static Vector3 Step(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float dt)
    {
        float vx = velocity.x, vy = velocity.y, vz = velocity.z;
        var result = new Vector3(
            Step(current.x, target.x, ref vx, smoothTime, dt),
            Step(current.y, target.y, ref vy, smoothTime, dt),
            Step(current.z, target.z, ref vz, smoothTime, dt));
        velocity = new Vector3(vx, vy, vz);
        return result;
    }

    internal static float Step(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        if (dt <= 0f) return current;
        smoothTime = Mathf.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float k = omega * dt;
        // A close fit of e^-k, good for the step sizes of a frame.
        float decay = 1f / (1f + k + 0.48f * k * k + 0.235f * k * k * k);
        float change = current - target;
        float carried = (velocity + omega * change) * dt;
        velocity = (velocity - omega * carried) * decay;
        float next = target + (change + carried) * decay;
        // Never pass the target: stop on it instead.
        if (target - current > 0f == next > target)
        {
            next = target;
            velocity = 0f;
        }
        return next;
    }
}
