/*
 * Draws a confirm/cancel dialog over the window and turns its first answer into one callback.
 * OverlaySystem has Draw rebuild the layout and button list on each drawn frame, then tests clicks
 * against that list. A click, or the store's Confirm or Cancel, ends in Answer, which marks the
 * panel closed so that the system moves on to the next one waiting.
 */
namespace Skirmora.Engine;

/// <summary>The test store's confirm/cancel dialog for one product.</summary>
internal sealed class PurchasePanel : OverlayPanel
{
    private readonly StoreProduct product;
    private readonly Action<bool> answered;

    public PurchasePanel(StoreProduct product, Action<bool> answered)
    {
        this.product = product;
        this.answered = answered;
    }

    public void Answer(bool confirmed)
    {
        // Later answers are ignored, so a purchase is reported once. Closing comes before the
        // callback, so code it runs can already open another purchase.
        if (IsClosed) return;
        Dismiss();
        answered(confirmed);
    }

    public override void Draw(IRenderer renderer, OverlayPainter paint)
    {
        // Sizes scale with the window's shorter side: at 1280 by 720 unit is 1 and the panel is
        // 620 by 380 pixels.
        float w = renderer.Width, h = renderer.Height, unit = Math.Min(w, h) / 720f;
        paint.Fill(new Rect(0, 0, w, h), Color.Hex("#05070DB0"), Color.Hex("#05070DB0"));
        float pw = Math.Min(w * 0.9f, 620f * unit), ph = 380f * unit;
        var panel = new Rect((w - pw) / 2f, (h - ph) / 2f, pw, ph);
        paint.Fill(new Rect(panel.x, panel.y + 8f * unit, panel.width, panel.height), Color.Hex("#00000060"), Color.Hex("#00000060"), 28f * unit);
        paint.Fill(panel, OverlayPainter.PanelBottom, OverlayPainter.PanelTop, 28f * unit);
        paint.Outline(panel, 28f * unit, 2f * unit, Color.Hex("#FFFFFF22"));

        OverlayTexts words = OverlayTexts.current;
        float cx = panel.center.x;
        paint.Text(words.confirmPurchase, new Vector2(cx, panel.y + 52f * unit), 34f * unit, OverlayPainter.Ink, TextStyle.Bold);
        paint.Text(product.title, new Vector2(cx, panel.y + 122f * unit), 28f * unit, OverlayPainter.Ink);
        var chip = new Rect(cx - 110f * unit, panel.y + 156f * unit, 220f * unit, 56f * unit);
        paint.Fill(chip, Color.Hex("#12162A"), Color.Hex("#12162A"), 28f * unit);
        paint.Text(string.IsNullOrEmpty(product.price) ? "-" : product.price, chip.center, 30f * unit, OverlayPainter.Accent, TextStyle.Bold);
        paint.Text(words.noPaymentTaken, new Vector2(cx, panel.y + 246f * unit), 20f * unit, OverlayPainter.Muted);

        // Three gaps of 36 units leave two equal buttons: with pw 620 and unit 1, bw is (620 -
        // 108) / 2 = 256.
        float bw = (pw - 3 * 36f * unit) / 2f, by = panel.yMax - 100f * unit, bh = 64f * unit;
        buttons.Add((paint.Button(new Rect(panel.x + 36f * unit, by, bw, bh), words.cancel, primary: false), () => Answer(false)));
        buttons.Add((paint.Button(new Rect(panel.x + 72f * unit + bw, by, bw, bh), words.buy, primary: true), () => Answer(true)));
    }
}
