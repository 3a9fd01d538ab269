using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Interface;

/// <summary>
/// A rectangle's size is kept between changes (every frame's drawing and hit tests ask for it), and
/// any change it depends on shows in it at once, before the next layout.
/// </summary>
public class RectSizesFollowTheirParents
{
    [Theory]
    [InlineData("parent resized", 500f)]
    [InlineData("parent anchors", 640f)]
    [InlineData("moved to another parent", 300f)]
    [InlineData("own margins", 380f)]
    public void A_stretched_child_has_its_new_width_as_soon_as_asked(string change, float width)
    {
        GameHost host = Ui.Host();
        Canvas canvas = Ui.Canvas();
        RectTransform panel = Ui.Box(canvas.transform, "panel", 100, 100, 400, 200);
        RectTransform other = Ui.Box(canvas.transform, "other", 100, 400, 300, 100);
        RectTransform fill = RectTransform.Create("fill", panel.transform);
        fill.Stretch();
        host.RunFrames(1);
        Assert.Equal(400f, fill.rect.width);

        switch (change)
        {
            case "parent resized": panel.sizeDelta = new Vector2(500f, 200f); break;
            case "parent anchors": panel.Set(new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(0f, 200f)); break;
            case "moved to another parent": fill.transform.SetParent(other.transform, false); break;
            case "own margins": fill.Stretch(left: 10f, right: 10f); break;
        }

        Assert.Equal(width, fill.rect.width, 3);
    }
}
