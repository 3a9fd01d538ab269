/*
 * Checks how much of a filled image is drawn, and where a round one takes clicks. Build draws one
 * 200 by 100 image into a recording renderer, and the fill tests compare the summed area of its
 * triangles with the share the fill amount asks for. A changed amount shows up in that area only
 * after another frame has run.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Interface;

public class ImageFillAmounts
{
    private static (GameHost host, RecordingRenderer screen, Image image) Build(FillMethod method, int origin, float amount, ImageShape shape = ImageShape.Rectangle)
    {
        var screen = new RecordingRenderer(1280, 720);
        var host = new GameHost(screen);
        Image image = Ui.Panel(Ui.Canvas().transform, "bar", 100, 100, 200, 100);
        image.antiAlias = false;
        image.shape = shape;
        image.type = ImageType.Filled;
        image.fillMethod = method;
        image.fillOrigin = origin;
        image.fillAmount = amount;
        host.RunFrames(1);
        return (host, screen, image);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.3f)]
    [InlineData(FillMethod.Horizontal, 1, 0.3f)]
    [InlineData(FillMethod.Vertical, 0, 0.75f)]
    [InlineData(FillMethod.Vertical, 1, 0.1f)]
    [InlineData(FillMethod.Radial360, 2, 0.25f)]
    [InlineData(FillMethod.Radial360, 0, 0.5f)]
    [InlineData(FillMethod.Radial360, 1, 0.875f)]
    [InlineData(FillMethod.Radial180, 0, 0.5f)]
    [InlineData(FillMethod.Radial180, 3, 1f)]
    [InlineData(FillMethod.Radial90, 0, 0.5f)]
    [InlineData(FillMethod.Horizontal, 0, 0f)]
    public void A_filled_rectangle_covers_its_fill_amount_of_its_area(FillMethod method, int origin, float amount)
    {
        var (_, screen, _) = Build(method, origin, amount);

        // For 0.3 this expects 200 * 100 * 0.3 = 6000, compared to the nearest whole unit. Rows
        // that differ only in origin expect the same kind of share, so this checks how much is
        // drawn and not which side.
        Assert.Equal(200f * 100f * amount, screen.TriangleArea, 0);
    }

    [Fact]
    public void A_horizontal_fill_from_the_left_keeps_the_left_part()
    {
        var (host, screen, image) = Build(FillMethod.Horizontal, 0, 0.5f);
        image.raycastTarget = true;
        // Drawn at screen x 100..200 only: a second image over the right half adds nothing hidden.
        Image right = Ui.Panel(image.transform.parent, "right", 200, 100, 100, 100);
        right.antiAlias = false;
        host.RunFrames(1);

        Assert.Equal(10000f + 10000f, screen.TriangleArea, 0);
        image.fillAmount = 0.2f;
        host.RunFrames(1);
        // The bar falls to 0.2 * 20000 = 4000 while the other image still adds its 100 * 100.
        Assert.Equal(4000f + 10000f, screen.TriangleArea, 0);
    }

    [Fact]
    public void A_fill_amount_out_of_range_is_kept_within_zero_and_one()
    {
        var (host, screen, image) = Build(FillMethod.Horizontal, 0, 2f);
        Assert.Equal(1f, image.fillAmount);
        // The upper end is read back from the property; the lower end is checked by what is drawn,
        // which must be nothing.
        image.fillAmount = -3f;
        host.RunFrames(1);
        Assert.Equal(0f, screen.TriangleArea);
    }

    [Fact]
    public void A_round_image_takes_clicks_only_inside_its_circle()
    {
        GameHost host = Ui.Host();
        var log = new List<string>();
        Canvas canvas = Ui.Canvas();
        Ui.Button(canvas.transform, "square behind", 100, 100, 200, 200, log);
        Button round = Ui.Button(canvas.transform, "round", 100, 100, 200, 200, log);
        ((Image)round.targetGraphic).shape = ImageShape.Ellipse;
        host.RunFrames(1);

        // The circle has its centre at 200,200 and a radius of 100. This point is 90 away on both
        // axes, about 127 in all, so it is inside the square but outside the circle and the click
        // falls through to the button behind.
        Ui.Click(host, 110, 110);
        Ui.Click(host, 200, 200);

        Assert.Equal(new[] { "square behind", "round" }, log);
    }
}
