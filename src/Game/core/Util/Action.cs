using Skirmora.Engine;

namespace Skirmora.Game.Core.Util;

/// <summary>
/// Switching objects on and off, and small local-move tweens with a completion callback. The
/// skill slots and skills switch their hand effects and beams with <see cref="Active"/>. The moves
/// are the engine's tweens with their default ease; a move whose object is destroyed ends without
/// calling back.
/// </summary>
public static class Action
{
    /// <summary>Activates or deactivates <paramref name="obj"/> at once.</summary>
    public static void Active(GameObject obj, bool _isBool)
    {
        if (obj is null) throw new ArgumentNullException(nameof(obj));
        obj.SetActive(_isBool);
    }

    /// <summary>Tweens the local x to <paramref name="x"/> over <paramref name="duration"/> seconds.</summary>
    public static void MoveToX(Transform transform, float x, float duration, System.Action _callback = null) =>
        Require(transform).TweenLocalMoveX(x, duration).OnComplete(_callback);

    /// <summary>Tweens the local y to <paramref name="y"/> over <paramref name="duration"/> seconds.</summary>
    public static void MoveToY(Transform transform, float y, float duration, System.Action _callback = null) =>
        Require(transform).TweenLocalMoveY(y, duration).OnComplete(_callback);

    /// <summary>Tweens the local position to (x, y, 0): the local z goes to 0 too.</summary>
    public static void MoveTo(Transform transform, float x, float y, float duration, System.Action _callback = null) =>
        Require(transform).TweenLocalMove(new Vector3(x, y, 0f), duration).OnComplete(_callback);

    /// <summary>Tweens the local x to its value at the call plus <paramref name="distanceX"/>.</summary>
    public static void MoveByX(Transform transform, float distanceX, float duration, System.Action _callback = null) =>
        MoveToX(transform, Require(transform).localPosition.x + distanceX, duration, _callback);

    /// <summary>Tweens the local y to its value at the call plus <paramref name="distanceY"/>.</summary>
    public static void MoveByY(Transform transform, float distanceY, float duration, System.Action _callback = null) =>
        MoveToY(transform, Require(transform).localPosition.y + distanceY, duration, _callback);

    /// <summary>Tweens the local position to (x + distanceX, y + distanceY, 0), with x and y taken at the call.</summary>
    public static void MoveBy(Transform transform, float distanceX, float distanceY, float duration, System.Action _callback = null)
    {
        Vector3 p = Require(transform).localPosition;
        MoveTo(transform, p.x + distanceX, p.y + distanceY, duration, _callback);
    }

    private static Transform Require(Transform transform) => transform ? transform : throw new ArgumentNullException(nameof(transform));
}
