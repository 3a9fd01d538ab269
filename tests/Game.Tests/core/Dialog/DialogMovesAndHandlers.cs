/*
 * Drives a DialogHandler and the image effects through simulated frames and checks where they end
 * and which callbacks ran. Each test gets its own host and a dialog under a canvas from the
 * constructor, starts moves, and lets Seconds advance the clock. Callbacks and the named handler
 * write to the shared calls list, so its contents show both that something ran and how often.
 */
using Skirmora.Engine;
using Skirmora.Game.Core.Dialog;

namespace Skirmora.Game.Tests.Core.Dialog;

/// <summary>The framework dialog's moves end in their callbacks and named handlers; the effects tween scale and alpha.</summary>
public class DialogMovesAndHandlers : FreshProfile
{
    private readonly GameHost host;
    private readonly DialogHandler dialog;
    private readonly List<string> calls = new();

    public DialogMovesAndHandlers()
    {
        host = StartHost();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        RectTransform rect = RectTransform.Create("Dialog", canvas.transform);
        dialog = rect.gameObject.AddComponent<DialogHandler>();
    }

    private void OnResume() => calls.Add("resume");

    /// <summary>
    /// The extra frame carries the run past the asked time: 0.35 s gives 17 + 1 frames, or 0.36 s.
    /// </summary>
    private void Seconds(float s) => host.RunFrames((int)(s / 0.02f) + 1, 0.02f);

    [Fact]
    public void AMoveEndsWhereAskedAndThenRunsItsCallback()
    {
        dialog.RunAnimation(new Vector2(120, -40), 0.3f, () => calls.Add("done"));
        dialog.RunScaleY(0.5f, 0.2f, null);
        Seconds(0.35f);

        Assert.Equal(new Vector2(120, -40), dialog.rectTransform.anchoredPosition);
        Assert.Equal(0.5f, ((Transform)dialog.rectTransform).localScale.y, 0.0001f);
        Assert.Equal(new[] { "done" }, calls);
    }

    [Fact]
    public void AMoveRunsTheHandlerKeptUnderItsKeyAndNoneForAnEmptyOrUnknownKey()
    {
        dialog.AddAction(OnResume);

        dialog.RunAniY(50, 0.1f, "");
        Seconds(0.15f);
        dialog.RunAni(new Vector2(0, 0), 0.1f, "quit");
        Seconds(0.15f);
        Assert.Empty(calls);

        // The key is the method's own name, under which AddAction kept it. The end point is (30,
        // 0) because the move before it had already brought y from 50 back to 0.
        dialog.RunAniX(30, 0.1f, nameof(OnResume));
        Seconds(0.15f);
        Assert.Equal(new[] { "resume" }, calls);
        Assert.Equal(new Vector2(30, 0), dialog.rectTransform.anchoredPosition);
    }

    [Fact]
    public void AHandlerNameTakenTwiceIsAnErrorAndTheFirstStays()
    {
        dialog.AddAction(OnResume);

        Assert.Throws<ArgumentException>(() => dialog.AddAction(OnResume));
        // One removal empties the list, so the refused second add left nothing behind.
        dialog.RemoveAction(OnResume);
        Assert.Empty(dialog.listHandler);
    }

    [Fact]
    public void TheImageEffectsScaleAndFadeAndLoopBeforeTheirCallback()
    {
        Image image = new GameObject("Glow").AddComponent<Image>();
        EffectUI.EffImageManager.ScaleAndFadeAndLoop(image, 2f, 0.1f, 0f, 0.1f, () => calls.Add("looped"), 3);

        // Three passes of 0.1 s must still be running after 11 frames (0.22 s) and be over after 8
        // more (0.38 s).
        Seconds(0.2f);
        Assert.Empty(calls);
        Seconds(0.15f);

        Assert.Equal(new[] { "looped" }, calls);
        Assert.Equal(2f, image.transform.localScale.x, 0.0001f);
        Assert.Equal(0f, image.color.a, 0.0001f);
    }
}
