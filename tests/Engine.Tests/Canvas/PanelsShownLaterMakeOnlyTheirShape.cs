using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Interface;

/// <summary>
/// A panel shown for the first time in a running canvas (a reward box lighting up) makes only the
/// array its own shape is kept in, not a set of working lists of its own; shapes built one after
/// another in the shared lists each keep what is theirs.
/// </summary>
public class PanelsShownLaterMakeOnlyTheirShape
{
    [Fact]
    public void A_panel_drawn_for_the_first_time_makes_about_its_own_shape()
    {
        GameHost host = Ui.Host();
        Canvas canvas = Ui.Canvas();
        Ui.Panel(canvas.transform, "first", 100, 100, 200, 100);
        Image later = Ui.Panel(canvas.transform, "later", 400, 100, 200, 100);
        later.enabled = false;
        host.RunFrames(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        later.enabled = true;
        host.Frame(1f / 60f);
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        // A plain panel with its soft edge is a few dozen corners: a working set per graphic was 20 KB.
        Assert.InRange(made, 1, 4096);
    }

    [Fact]
    public void Shapes_built_in_turn_each_keep_their_own()
    {
        var screen = new RecordingRenderer(1280, 720);
        var host = new GameHost(screen);
        Canvas canvas = Ui.Canvas();
        Image wide = Ui.Panel(canvas.transform, "wide", 100, 100, 400, 100);
        Image round = Ui.Panel(canvas.transform, "round", 600, 100, 100, 100);
        wide.antiAlias = round.antiAlias = false;
        round.shape = ImageShape.Ellipse;
        host.RunFrames(1);
        float both = screen.TriangleArea;

        // The round one is built again, after the wide one: the wide one's kept shape is untouched.
        round.color = Color.red;
        host.RunFrames(1);
        Assert.Equal(both, screen.TriangleArea, 1);
        Assert.InRange(both, 40000f + MathF.PI * 50f * 50f * 0.99f, 40000f + MathF.PI * 50f * 50f);
    }
}
