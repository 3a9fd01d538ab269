using Skirmora.Engine;

namespace Skirmora.Game.Shop;

/// <summary>
/// One slice of the prize wheel: its background is filled to its share of the circle, its content
/// (picture and amount) lies along the slice or stays upright, its separator marks its leading edge.
/// A slice is never shown or hidden as a reward: it stays on the wheel.
/// </summary>
public class PrizeWheel_Reward : MiniGame_Reward
{
    public RectTransform _Content;
    /// <summary>The content lies along the slice; otherwise it stays upright on screen while the wheel turns.</summary>
    public bool _RotateContent = true;
    public RectTransform _Separator;
    /// <summary>Receives the slice's share of the circle, for its background's fill.</summary>
    public WidgetEvent<float> _OnBackgroundSetFillAmount = new();

    public override void Show(Transform parent) { }

    public override void Hide() { }

    /// <summary>Places the slice at <paramref name="Angle"/> (clockwise from the pointer) with its size in degrees.</summary>
    public virtual void ApplyLayout(float Angle, float SliceSize, PrizeWheel wheel)
    {
        float d = (int)wheel._SelectorDirection * 90f;
        float q1 = -Angle - d, q2 = -SliceSize / 2f;
        Vector2 pos = PrizeWheel.Turn(Vector2.up, q1 + q2) * wheel._Elements_Offset;
        transform.localRotation = q1;
        transform.localPosition = pos;
        _OnBackgroundSetFillAmount.Invoke(SliceSize / 360f);
        if (_Separator)
        {
            _Separator.transform.localRotation = q1;
            _Separator.transform.localPosition = pos;
        }
        if (_Content)
        {
            float distance = ((Vector2)_Content.transform.localPosition).magnitude;
            _Content.transform.localPosition = PrizeWheel.Turn(Vector2.up * distance, q2);
            _Content.transform.localRotation = _RotateContent ? d - SliceSize / 2f : Angle + d;
        }
    }

    /// <summary>Each frame of a spin: upright content stays upright while the wheel turns.</summary>
    public virtual void SpinningUpdate()
    {
        if (!_RotateContent && _Content) _Content.transform.rotation = 0f;
    }

    /// <summary>Re-anchors <paramref name="rect"/> at its centre, keeping its rectangle.</summary>
    public static void CollapseTransform(RectTransform rect)
    {
        if (!rect) return;
        Vector3[] corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        rect.anchorMin = rect.anchorMax = rect.pivot = new Vector2(0.5f, 0.5f);
        Vector2 size = rect.rect.size;
        rect.sizeDelta = size;
        rect.transform.position = (corners[0] + corners[2]) * 0.5f;
    }
}
