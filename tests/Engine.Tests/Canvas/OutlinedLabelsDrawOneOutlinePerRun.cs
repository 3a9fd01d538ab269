using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Interface;

/// <summary>An outlined label hands each of its runs' outlines to the renderer once, where the run is drawn and just before it, faded with the label.</summary>
public class OutlinedLabelsDrawOneOutlinePerRun
{
    [Fact]
    public void Each_run_is_outlined_once_under_its_fill_and_faded_with_it()
    {
        var screen = new RecordingRenderer(1280, 720);
        var host = new GameHost(screen);
        RectTransform box = Ui.Box(Ui.Canvas().transform, "box", 100, 100, 500, 100);
        box.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        Text label = box.gameObject.AddComponent<Text>();
        label.text = "Win <color=#FF000080>3</color> stars";
        label.outlineWidth = 2.5f;
        label.outlineColor = new Color(0f, 0f, 0.2f, 0.9f);
        host.RunFrames(1);

        Assert.Equal(3, screen.Texts.Count);
        Assert.Equal(screen.Texts.Select(t => t.text), screen.Outlines.Select(o => o.text));
        for (int i = 0; i < screen.Texts.Count; i++)
        {
            RecordingRenderer.DrawnOutline outline = screen.Outlines[i];
            Assert.Equal(i, outline.textsBefore);
            Assert.Equal(screen.Texts[i].topLeft, outline.topLeft);
            Assert.Equal((2.5f, label.outlineColor, 0f), (outline.outline.width, outline.outline.color, outline.outline.slant));
            // The outline fades with what it outlines: the group's half, and the red run's own half again.
            Assert.Equal(screen.Texts[i].color.a, outline.outline.opacity, 3);
        }
        Assert.Equal(0.25f, screen.Outlines[1].outline.opacity, 2);

        label.outlineWidth = 0f;
        host.RunFrames(1);
        Assert.Empty(screen.Outlines);
    }
}
