/*
 * Compares a host that keeps pictures with the same scene drawn live. The constructor builds a
 * plate with a kept picture, a live bar fill and a badge with a picture of its own, then runs the
 * first frame. Tests change something, run a frame, and check both the redraw counts and, through
 * ShowsWhatDrawingLiveShows, the recorded calls. The counts run on from that first frame, so they
 * start at 1 and not at 0.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Interface;

/// <summary>
/// A kept branch is drawn into its picture once and shown from it until something in it changes,
/// and the frame shown is the one drawing the branch live gives: its live parts over the picture,
/// a kept branch inside it (drawn over a live part) in its own place.
/// </summary>
public class KeptPicturesShowTheirBranch
{
    /// <summary>
    /// This recorder is the host's renderer throughout; the other is put in only for the moment of
    /// comparison.
    /// </summary>
    private readonly PictureRecorder keeping = new(keepsPictures: true);
    private readonly PictureRecorder live = new(keepsPictures: false);
    private readonly GameHost host;
    private readonly RectTransform plate;
    private readonly CanvasGroup group;
    private readonly Image frame, fill;
    private readonly Text label, key;
    private readonly KeptPicture platePicture, badgePicture;

    public KeptPicturesShowTheirBranch()
    {
        host = new GameHost(keeping);
        Canvas canvas = Ui.Canvas();
        plate = Ui.Box(canvas.transform, "plate", 100, 50, 400, 120);
        platePicture = plate.gameObject.AddComponent<KeptPicture>();
        group = plate.gameObject.AddComponent<CanvasGroup>();
        frame = Ui.Panel(plate.transform, "frame", 0, 0, 400, 120);
        frame.shape = ImageShape.RoundedRectangle;
        frame.outlineWidth = 3f;
        frame.color = new Color(0.2f, 0.3f, 0.8f, 0.6f);
        label = Ui.Box(plate.transform, "label", 20, 70, 300, 40).gameObject.AddComponent<Text>();
        label.text = "Player";
        Image bar = Ui.Panel(plate.transform, "bar", 20, 20, 300, 30);
        bar.color = new Color(0f, 0f, 0f, 0.5f);
        fill = Ui.Panel(bar.transform, "fill", 0, 0, 300, 30);
        // Takes the fill out of the plate's picture, so that a moving bar does not cost a redraw.
        // The "bar filled" case relies on this and expects 0 and 0.
        fill.gameObject.AddComponent<DrawnLive>();
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0.5f;
        // Over the bar's fill, so drawn after it from a picture of its own.
        Image badge = Ui.Panel(plate.transform, "badge", 150, 10, 50, 50);
        badge.shape = ImageShape.Ellipse;
        // The badge spans 150 to 200 across and the half-filled bar 20 to 170, so they overlap and
        // a wrong drawing order would show in the recorded calls.
        badgePicture = badge.gameObject.AddComponent<KeptPicture>();
        key = Ui.Box(badge.transform, "key", 0, 0, 50, 50).gameObject.AddComponent<Text>();
        key.text = "K";
        host.RunFrames(1);
    }

    [Fact]
    public void The_first_frame_draws_each_picture_once_and_a_frame_with_nothing_changed_draws_none()
    {
        Assert.Equal((1, 1), (platePicture.redraws, badgePicture.redraws));
        ShowsWhatDrawingLiveShows();

        host.RunFrames(3);

        Assert.Equal(0, keeping.Redrawn);
        ShowsWhatDrawingLiveShows();
    }

    /// <summary>
    /// The two numbers are the extra redraws of the plate and of the badge. A new key text touches
    /// the badge alone although the badge sits inside the plate, while fading the group or moving
    /// the plate reaches both.
    /// </summary>
    [Theory]
    [InlineData("label text", 1, 0)]
    [InlineData("label colour", 1, 0)]
    [InlineData("label outline", 1, 0)]
    [InlineData("frame hidden", 1, 0)]
    [InlineData("key text", 0, 1)]
    [InlineData("group faded", 1, 1)]
    [InlineData("plate moved", 1, 1)]
    [InlineData("screen resized", 1, 1)]
    [InlineData("bar filled", 0, 0)]
    public void A_change_draws_again_the_pictures_it_shows_in_and_no_others(string change, int plateRedraws, int badgeRedraws)
    {
        // Quiet frames first: they must add no redraws, or the sums below, which start from 1,
        // would not hold.
        host.RunFrames(2);
        switch (change)
        {
            case "label text": label.text = "Opponent"; break;
            case "label colour": label.color = Color.red; break;
            case "label outline": label.outlineWidth = 2f; break;
            case "frame hidden": frame.gameObject.SetActive(false); break;
            case "key text": key.text = "L"; break;
            case "group faded": group.alpha = 0.5f; break;
            case "plate moved": plate.anchoredPosition += new Vector2(30f, 0f); break;
            case "screen resized":
                // Both recorders change size together, or the comparison would set frames of
                // different sizes side by side.
                keeping.Resize(1920, 1080);
                live.Resize(1920, 1080);
                break;
            case "bar filled": fill.fillAmount = 0.8f; break;
        }
        host.RunFrames(1);

        Assert.Equal((1 + plateRedraws, 1 + badgeRedraws), (platePicture.redraws, badgePicture.redraws));
        ShowsWhatDrawingLiveShows();
    }

    [Fact]
    public void A_picture_the_renderer_has_no_room_for_or_let_go_is_drawn_live_or_again()
    {
        // With no room the changed plate cannot be drawn into its picture, so its count stays at 1
        // and yet the new text must be on screen.
        keeping.Full = true;
        label.text = "Opponent";
        host.RunFrames(1);
        Assert.Equal(1, platePicture.redraws);
        ShowsWhatDrawingLiveShows();

        // Nothing in the branch changes here; the redraw that was still owed happens as soon as
        // there is room.
        keeping.Full = false;
        host.RunFrames(1);
        Assert.Equal(2, platePicture.redraws);

        // Losing the pictures costs one redraw each: the plate goes from 2 to 3, and the badge,
        // unchanged until now, from 1 to 2.
        keeping.Forget();
        host.RunFrames(1);
        Assert.Equal((3, 2), (platePicture.redraws, badgePicture.redraws));
        ShowsWhatDrawingLiveShows();
    }

    // The same frame drawn live gives the same calls, in the same order.
    private void ShowsWhatDrawingLiveShows()
    {
        // The host draws the scene once more into the live recorder and then gets its own renderer
        // back, which later frames in the same test need. The keeping recorder still holds the
        // calls of its last frame.
        host.SetRenderer(live);
        host.DrawFrame();
        host.SetRenderer(keeping);
        Assert.Equal(live.Calls, keeping.Calls);
    }
}
