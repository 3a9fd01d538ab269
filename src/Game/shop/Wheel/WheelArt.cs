/*
 * Assembles the prize wheel's objects in code and connects them to the PrizeWheel that spins them.
 * Build makes a fixed frame holding the rim, lights, hub and pointer, and inside it a turning part
 * holding slices, separators and pegs. Sizes, weights, coins and heroes come from WheelSlices and
 * FormLuckyWheelBuilder, so art and draw share one slice index. Nothing is arranged by angle here
 * except the lights: until PrizeWheel.ApplyLayout runs, the pegs lie on one another at the top and
 * the separators are hidden.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.Shop;

/// <summary>
/// The look of the prize wheel: a golden rim with lights, bright slices each with its prize
/// (a coin and the amount, or the hero's portrait), white separators, pegs on the rim, a hub, and
/// a red pointer standing over the top that leans on the pegs as they pass.
/// </summary>
public static class WheelArt
{
    /// <summary>
    /// Taken by slice index modulo five, so slices 1 and 6 would share the second colour. A hero
    /// slice uses its own colour but still counts as a place in the cycle.
    /// </summary>
    private static readonly Color[] SliceColours =
    {
        Color.Hex("#FF5A6E"), Color.Hex("#FFB23F"), Color.Hex("#37B6FF"), Color.Hex("#8B5CFF"), Color.Hex("#2FD487"),
    };
    private static readonly Color HeroSlice = Color.Hex("#FFE066");
    private static readonly Color RimTop = Color.Hex("#FFE27A"), RimBottom = Color.Hex("#D9821E");

    /// <summary>Builds the wheel; <paramref name="portraits"/> receives the hero slices' portraits, painted when the screen first opens.</summary>
    public static PrizeWheel Build(Transform parent, Vector2 centre, float size, List<(Image picture, int hero)> portraits)
    {
        UiTheme t = UiTheme.current;
        RectTransform frame = UiParts.Place(parent, "Wheel Frame", new Vector2(size, size), centre);
        // The discs go in from back to front, largest first, so that each leaves a ring of the one
        // behind it in view.
        Disc(frame, "Shadow", size + 60f, new Color(0f, 0f, 0.05f, 0.55f), new Vector2(0f, -12f)).softness = 24f;
        Image rim = Disc(frame, "Rim", size + 44f, Color.white, Vector2.zero);
        rim.SetGradient(RimBottom, RimTop);
        rim.outlineColor = Color.Hex("#FFF4C4");
        rim.outlineWidth = 3f;
        // The bulbs sit in the golden band left between the two discs. With a size of 600 the rim
        // reaches 322 from the centre and the inner rim 303, while bulbs of radius 5 at 311 cover
        // 306 to 316.
        Lights(frame, size / 2f + 11f, 24);
        Disc(frame, "Inner Rim", size + 6f, Color.Hex("#5A2A00"), Vector2.zero);

        // Shares the frame's centre, which UpdateSelector relies on: it compares peg positions,
        // turned by the wheel's angle, with the pointer's position in the frame.
        RectTransform turning = UiParts.Place(frame, "Wheel", new Vector2(size, size));
        // The component sits on the frame and turns only its child, so the rim, hub and pointer
        // stay still during a spin.
        PrizeWheel wheel = frame.gameObject.AddComponent<PrizeWheel>();
        wheel._Wheel = turning;

        RectTransform slices = UiParts.Place(turning, "Slices", new Vector2(size, size));
        RectTransform separators = UiParts.Place(turning, "Separators", new Vector2(size, size));
        // LuckyReward picks the prize by a slice's place in the reward list, so index order here
        // has to match the coin and hero tables.
        for (int i = 0; i < WheelSlices.Weights.Length; i++) Slice(slices, separators, i, size, portraits);
        wheel._Rewards = slices;

        RectTransform knots = UiParts.Place(turning, "Knots", new Vector2(size, size));
        for (int i = 0; i < FormLuckyWheelBuilder.KnotCount; i++)
        {
            // Only the distance from the centre matters here: ApplyLayout_Knots keeps it and
            // replaces the angle.
            RectTransform peg = UiParts.Place(knots, "Knot" + i, new Vector2(13f, 13f), new Vector2(0f, FormLuckyWheelBuilder.KnotRadius));
            Image dot = peg.gameObject.AddComponent<Image>();
            dot.shape = ImageShape.Ellipse;
            dot.SetGradient(Color.Hex("#B8B8C8"), Color.white);
            dot.outlineColor = Color.Hex("#4A3A20");
            dot.outlineWidth = 1.5f;
            dot.raycastTarget = false;
        }
        wheel._Knots = knots;

        Image hub = Disc(frame, "Hub", 92f, Color.white, Vector2.zero);
        hub.SetGradient(RimBottom, RimTop);
        hub.outlineColor = Color.Hex("#FFF4C4");
        hub.outlineWidth = 4f;
        RectTransform star = UiIcons.Star(hub.transform, 50f, t.textHighlight);
        star.anchoredPosition = Vector2.zero;

        wheel._Selector = Pointer(frame);
        wheel._SelectorDirection = eSelectorDirection.top;
        wheel._SelectorElasticDuration = 0.6f;
        return wheel;
    }

    // A slice: its background filled to its share of the circle, its prize half-way out, its separator on the wheel.
    private static void Slice(Transform slices, Transform separators, int index, float size, List<(Image picture, int hero)> portraits)
    {
        bool hero = WheelSlices.IsHero(index);
        RectTransform root = UiParts.Place(slices, "Slice" + index, new Vector2(size, size));
        Image back = root.gameObject.AddComponent<Image>();
        back.shape = ImageShape.Ellipse;
        back.type = ImageType.Filled;
        back.fillMethod = FillMethod.Radial360;
        // ApplyLayout turns the slice until its local up is the leading edge, then centres the
        // content half a slice clockwise from there. The fill has to cover that same side, or
        // prizes would sit off their backgrounds.
        back.fillOrigin = 2;
        back.fillClockwise = true;
        back.color = hero ? HeroSlice : SliceColours[index % SliceColours.Length];
        back.raycastTarget = false;
        PrizeWheel_Reward slice = root.gameObject.AddComponent<PrizeWheel_Reward>();
        // The weight sets both the chance in PickWith and, unless sizes are made equal, the
        // slice's width.
        slice.Probability = WheelSlices.Weights[index];
        // The share arrives at layout: a slice of 36 degrees sends 0.1.
        slice._OnBackgroundSetFillAmount.AddListener(share => back.fillAmount = share);

        RectTransform content = UiParts.Place(root, "Content", new Vector2(96f, 110f), new Vector2(0f, FormLuckyWheelBuilder.ContentRadius));
        if (hero)
        {
            RectTransform ring = UiParts.Place(content, "Portrait Ring", new Vector2(66f, 66f), new Vector2(0f, 8f));
            Image frame = ring.gameObject.AddComponent<Image>();
            frame.shape = ImageShape.Ellipse;
            frame.SetGradient(RimBottom, RimTop);
            frame.outlineColor = Color.Hex("#7A3300");
            frame.outlineWidth = 2f;
            frame.raycastTarget = false;
            RectTransform picture = UiParts.Place(ring, "Portrait", new Vector2(56f, 56f));
            Image portrait = picture.gameObject.AddComponent<Image>();
            portrait.shape = ImageShape.Ellipse;
            portrait.preserveAspect = true;
            portrait.raycastTarget = false;
            portrait.color = Color.white;
            // No picture is set here; the caller gets the image with its hero number and paints it
            // later, so the list must not be null.
            portraits.Add((portrait, WheelSlices.HeroOf(index)));
        }
        else
        {
            RectTransform coin = UiIcons.Coin(content, 36f);
            coin.anchoredPosition = new Vector2(0f, 18f);
            // This amount is display only. GiveCoins pays from the wheel's arrGiftAdd, which Build
            // does not fill, so both must hold the same numbers.
            Amount(content, Utils.formatStringWithDot(WheelSlices.Coins[index]), -16f, Color.white, UiTheme.current.textOutline);
        }
        slice._Content = content;
        slice._RotateContent = true;

        RectTransform line = UiParts.Place(separators, "Separator" + index, new Vector2(3f, size / 2f));
        // With its pivot at the inner end, on the wheel's centre, the line swings round like a
        // clock hand when ApplyLayout rotates it.
        line.pivot = new Vector2(0.5f, 0f);
        line.anchoredPosition = Vector2.zero;
        Image stroke = line.gameObject.AddComponent<Image>();
        stroke.color = Color.white.WithAlpha(0.85f);
        stroke.raycastTarget = false;
        // ApplyLayout switches the line on for each slice in play, so a slice left out shows no
        // stray line.
        line.gameObject.SetActive(false);
        slice._Separator = line;
    }

    private static Text Amount(Transform content, string text, float y, Color colour, Color outline)
    {
        Text label = UiLabels.Label(content, text, 22f, color: colour);
        label.rectTransform.Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(96f, 28f));
        label.outlineWidth = 2f;
        label.outlineColor = outline;
        return label;
    }

    // Bulbs round the rim, lit one in two.
    private static void Lights(Transform frame, float radius, int count)
    {
        for (int i = 0; i < count; i++)
        {
            Vector2 at = PrizeWheel.Turn(Vector2.up * radius, i * 360f / count);
            // An even count keeps the colours alternating where the ring closes; with an odd one
            // the first and last bulbs would both be white.
            Image bulb = Disc(frame, "Light" + i, 10f, i % 2 == 0 ? Color.white : Color.Hex("#FFF1A8"), at);
            bulb.softness = 2f;
        }
    }

    // The pointer: a red drop pointing down at the wheel from over its top, its pivot near its head.
    private static RectTransform Pointer(Transform frame)
    {
        RectTransform pointer = UiParts.Place(frame, "Pointer", new Vector2(34f, 58f));
        pointer.pivot = new Vector2(0.5f, 0.72f);
        // Pivot to tip, 41.76, the same length PointerReach works out from the height and pivot.
        // Change the three uses of 58 and 0.72 together.
        float reach = 58f * 0.72f;
        // Puts the tip 5 units inside the circle of peg centres, so that passing pegs touch it.
        pointer.anchoredPosition = new Vector2(0f, FormLuckyWheelBuilder.KnotRadius + reach - 5f);
        Image body = pointer.gameObject.AddComponent<Image>();
        body.shape = ImageShape.Polygon;
        // Points are fractions of the rectangle. The tip must stay at height 0, because
        // PointerReach measures down to the bottom edge.
        body.polygon = new List<Vector2> { new(0.5f, 0f), new(1f, 0.62f), new(0.86f, 0.92f), new(0.5f, 1f), new(0.14f, 0.92f), new(0f, 0.62f) };
        body.SetGradient(Color.Hex("#B0102A"), Color.Hex("#FF5A6E"));
        body.outlineColor = Color.white;
        body.outlineWidth = 2.5f;
        body.raycastTarget = false;
        // Offset from the rectangle's centre to the pivot, 41.76 - 29 = 12.76, so the pin marks
        // the point the pointer leans about.
        RectTransform pin = UiParts.Place(pointer, "Pin", new Vector2(12f, 12f), new Vector2(0f, 58f * 0.72f - 29f));
        Image dot = pin.gameObject.AddComponent<Image>();
        dot.shape = ImageShape.Ellipse;
        dot.color = Color.white;
        dot.raycastTarget = false;
        return pointer;
    }

    private static Image Disc(Transform parent, string name, float diameter, Color colour, Vector2 position)
    {
        RectTransform rt = UiParts.Place(parent, name, new Vector2(diameter, diameter), position);
        Image disc = rt.gameObject.AddComponent<Image>();
        disc.shape = ImageShape.Ellipse;
        disc.color = colour;
        disc.raycastTarget = false;
        return disc;
    }
}
