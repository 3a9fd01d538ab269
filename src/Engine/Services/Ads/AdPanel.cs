/*
 * Counts an advertisement down and draws it over the window. Tick adds time until the duration is
 * reached, then Complete marks the end and calls the completed callback; Close dismisses the panel
 * and calls the closed one, whether or not the end was reached. Draw reads this state and
 * registers Close for two buttons. OverlayAdMediation creates the panel and passes callbacks that
 * go through overlay timers.
 */
namespace Skirmora.Engine;

/// <summary>The stand-in advertisement on screen: a countdown, then (for a video) the reward, and a close button.</summary>
internal sealed class AdPanel : OverlayPanel
{
    private readonly bool rewarded;
    private readonly string placement;
    private readonly float duration;
    private readonly Action completed;
    private readonly Action closed;
    private float elapsed;
    private bool paused;

    public AdPanel(bool rewarded, string placement, float duration, Action completed, Action closed)
    {
        this.rewarded = rewarded;
        this.placement = placement;
        // The floor of 0.1 keeps the division by duration in Draw away from zero when 0 seconds
        // are asked for.
        this.duration = Math.Max(0.1f, duration);
        this.completed = completed;
        this.closed = closed;
    }

    public bool IsComplete { get; private set; }
    public bool Paused { set => paused = value; }
    public float SecondsLeft => IsComplete ? 0f : Math.Max(0f, duration - elapsed);

    public override void Tick(float seconds)
    {
        if (IsComplete || paused || IsClosed) return;
        elapsed += seconds;
        if (elapsed >= duration) Complete();
    }

    /// <summary>Plays the advertisement to its end now.</summary>
    public void Complete()
    {
        // Tick and a skip can both lead here, and a second pass would give the reward twice. A
        // panel closed early stays incomplete and earns nothing.
        if (IsComplete || IsClosed) return;
        IsComplete = true;
        // A skip at 2 of 5 seconds jumps to 5, so Draw shows a full ring; an overshoot such as
        // 5.02 is trimmed too.
        elapsed = duration;
        completed?.Invoke();
    }

    /// <summary>The close button: ends the advertisement, finished or not.</summary>
    public void Close()
    {
        if (IsClosed) return;
        Dismiss();
        closed?.Invoke();
    }

    public override void Draw(IRenderer renderer, OverlayPainter paint)
    {
        // Sizes are written for a shorter side of 720: at 1920 by 1080 unit is 1.5, and a radius
        // of 90 becomes 135.
        float w = renderer.Width, h = renderer.Height, unit = Math.Min(w, h) / 720f;
        OverlayTexts words = OverlayTexts.current;
        paint.Fill(new Rect(0, 0, w, h), Color.Hex("#0B0E18"), Color.Hex("#22294A"));
        var centre = new Vector2(w / 2f, h * 0.44f);
        paint.Text(rewarded ? words.rewardedVideo : words.advertisement, new Vector2(w / 2f, h * 0.16f), 40f * unit, OverlayPainter.Ink, TextStyle.Bold);
        paint.Text(string.IsNullOrEmpty(placement) ? words.standInAdvertisement : words.standInAdvertisement + " · " + placement, new Vector2(w / 2f, h * 0.16f + 44f * unit), 20f * unit, OverlayPainter.Muted);

        float radius = 90f * unit;
        paint.Disc(centre, radius, Color.Hex("#161B30"));
        paint.Ring(centre, radius, 12f * unit, 1f, Color.Hex("#2E3658"));
        paint.Ring(centre, radius, 12f * unit, elapsed / duration, OverlayPainter.Accent);
        // Rounded up, so 0.2 seconds left still reads 1.
        string middle = IsComplete ? words.done : Math.Ceiling(SecondsLeft).ToString("0", System.Globalization.CultureInfo.InvariantCulture);
        paint.Text(middle, centre, (IsComplete ? 44f : 64f) * unit, OverlayPainter.Ink, TextStyle.Bold);

        string status = rewarded
            ? IsComplete ? words.rewardEarned : words.watchToTheEnd
            : IsComplete ? words.thanksForWatching : words.gameGoesOn;
        paint.Text(status, new Vector2(w / 2f, centre.y + radius + 46f * unit), 24f * unit, IsComplete ? OverlayPainter.Accent : OverlayPainter.Muted, TextStyle.Bold);

        var button = new Rect(w / 2f - 150f * unit, h * 0.80f, 300f * unit, 64f * unit);
        string label = IsComplete ? words.close : rewarded ? words.closeWithoutReward : words.skip;
        buttons.Add((paint.Button(button, label, IsComplete), Close));

        // The square's centre lies 50 units from the top and right edges: 34 - 8 + 24 down, 34 +
        // 40 - 24 in.
        float x = 34f * unit;
        var corner = new Rect(w - x - 40f * unit, x - 8f * unit, 48f * unit, 48f * unit);
        paint.Disc(corner.center, 24f * unit, Color.Hex("#00000080"));
        paint.Cross(corner.center, 18f * unit, 3.5f * unit, OverlayPainter.Ink);
        buttons.Add((corner, Close));
    }
}
