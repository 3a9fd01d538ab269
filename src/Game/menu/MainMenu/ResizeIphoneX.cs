using Skirmora.Engine;

namespace Skirmora.Game.Menu;

/// <summary>One correction of the tall-screen layout: an interface element and its new anchored position (x and y).</summary>
public class ResizeIphoneX
{
    public RectTransform rect;
    public Vector3 vtNewPos;
}
