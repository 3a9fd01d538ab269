/*
 * Checks how CanvasScaler derives a canvas's scale from the window size, and that the layout
 * follows. The expected numbers rest on a 1280 by 720 reference size; a frame must run after a
 * change before scale and bounds are read.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Interface;

public class CanvasScalerFollowsWindow
{
    /// <summary>
    /// In the last case the ratios are 2 and 0.5 and the result is 1, not their average 1.25: the
    /// blend multiplies powers, 2^0.5 x 0.5^0.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0.5f, 1f)]
    [InlineData(2560, 1440, 0.5f, 2f)]
    [InlineData(640, 720, 0f, 0.5f)]
    [InlineData(640, 720, 1f, 1f)]
    [InlineData(2560, 360, 0.5f, 1f)]
    public void The_scale_blends_the_width_and_height_ratios_by_the_match_factor(int width, int height, float match, float scale)
    {
        GameHost host = Ui.Host(width, height);
        Canvas canvas = Ui.Canvas();
        canvas.GetComponent<CanvasScaler>().matchWidthOrHeight = match;
        host.RunFrames(1);

        Assert.Equal(scale, canvas.scaleFactor, 3);
        Assert.Equal(width / scale, canvas.rectTransform.rect.width, 2);
        Assert.Equal(height / scale, canvas.rectTransform.rect.height, 2);
    }

    [Fact]
    public void When_the_window_is_resized_a_corner_badge_stays_in_its_corner_and_scales_with_the_screen()
    {
        GameHost host = Ui.Host();
        Canvas canvas = Ui.Canvas();
        canvas.GetComponent<CanvasScaler>().matchWidthOrHeight = 1f;
        RectTransform badge = RectTransform.Create("coins", canvas.transform);
        badge.Set(Vector2.one, Vector2.one, Vector2.one, new Vector2(-20, -10), new Vector2(200, 60));
        host.RunFrames(1);
        // Anchor and pivot are the top right corner: the right edge is 1280 - 20 = 1260, the left
        // 1060.
        Assert.Equal(new Rect(1060, 10, 200, 60), badge.ScreenBounds());

        Ui.Screen.Resize(1920, 1440);
        host.RunFrames(1);

        // Match 1 uses height only: 1440 / 720 = 2, whatever the width.
        Assert.Equal(2f, canvas.scaleFactor, 3);
        Rect r = badge.ScreenBounds();
        Assert.Equal(new Rect(1920 - 40 - 400, 20, 400, 120).ToString(), r.ToString());
    }
}
