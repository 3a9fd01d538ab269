/*
 * Builds small canvases with the Ui helpers, runs frames and checks how CanvasGroup alpha affects
 * drawing and how tweens change interface values over time. The first two tests read what a
 * RecordingRenderer was asked to draw; the tween test reads the components themselves. Values set
 * on a component are checked only after a frame has run.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Interface;

public class CanvasGroupFades
{
    /// <summary>
    /// The last column is the groups' share alone: 0.5 x 0.5 = 0.25 when nested, or the inner 0.5
    /// when the parents are ignored.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, false, 0.25f)]
    [InlineData(0.5f, 0.5f, true, 0.5f)]
    [InlineData(1f, 0.2f, false, 0.2f)]
    public void Nested_groups_multiply_their_alpha_unless_the_inner_one_ignores_its_parents(float outer, float inner, bool ignoreParents, float drawn)
    {
        var screen = new RecordingRenderer(1280, 720);
        var host = new GameHost(screen);
        RectTransform popup = Ui.Box(Ui.Canvas().transform, "popup", 0, 0, 600, 400);
        popup.gameObject.AddComponent<CanvasGroup>().alpha = outer;
        RectTransform box = Ui.Box(popup.transform, "box", 0, 0, 200, 100);
        CanvasGroup group = box.gameObject.AddComponent<CanvasGroup>();
        group.alpha = inner;
        group.ignoreParentGroups = ignoreParents;
        Text label = box.gameObject.AddComponent<Text>();
        label.text = "Reward";
        label.color = new Color(1, 1, 1, 0.8f);
        host.RunFrames(1);

        // The label's own alpha counts too, so the first case draws at 0.8 x 0.25 = 0.2.
        Assert.Equal(0.8f * drawn, screen.Texts.Single().color.a, 3);
    }

    [Fact]
    public void A_group_faded_out_draws_nothing_and_an_alpha_outside_zero_to_one_is_kept_within_it()
    {
        var screen = new RecordingRenderer(1280, 720);
        var host = new GameHost(screen);
        Image hud = Ui.Panel(Ui.Canvas().transform, "hud", 0, 0, 600, 400);
        CanvasGroup group = hud.gameObject.AddComponent<CanvasGroup>();
        group.alpha = -1f;
        host.RunFrames(1);
        // Zero area means no triangles were sent at all, not that transparent ones were.
        Assert.Equal(0f, screen.TriangleArea);

        group.alpha = 1.02f;
        host.RunFrames(1);
        Assert.Equal(1f, group.alpha);
        // The panel alone covers 240000 pixels; the lower bound allows further triangles.
        Assert.True(screen.TriangleArea >= 600 * 400);
    }

    [Fact]
    public void Interface_tweens_fade_a_group_fill_a_bar_and_slide_a_panel_over_their_time()
    {
        GameHost host = Ui.Host();
        Image bar = Ui.Panel(Ui.Canvas().transform, "bar", 0, 0, 200, 20);
        bar.type = ImageType.Filled;
        bar.fillAmount = 0f;
        CanvasGroup hud = bar.gameObject.AddComponent<CanvasGroup>();
        hud.alpha = 0f;
        Vector2 start = bar.rectTransform.anchoredPosition;

        hud.TweenFade(1f, 0.5f);
        bar.TweenFillAmount(1f, 0.5f).SetEase(Ease.Linear);
        bar.rectTransform.TweenAnchorPosX(start.x + 100f, 0.5f).SetEase(Ease.Linear);
        // Fifteen frames are about half of the 0.5 s, so the linear tweens stand near 0.5 and 50.
        // The fade sets no ease, so its middle value is not checked.
        host.RunFrames(15);
        Assert.InRange(bar.fillAmount, 0.4f, 0.6f);
        Assert.InRange(bar.rectTransform.anchoredPosition.x - start.x, 40f, 60f);
        host.RunFrames(30);

        // The tweens are past their time by now, and exact equality demands that they land on the
        // target without overshoot.
        Assert.Equal(1f, hud.alpha);
        Assert.Equal(1f, bar.fillAmount);
        Assert.Equal(start.x + 100f, bar.rectTransform.anchoredPosition.x, 3);
    }
}
