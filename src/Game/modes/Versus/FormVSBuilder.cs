/*
 * Builds the face-off screen once, inactive, and fills in the fields that FormVS works with.
 * Install creates the root and its data and sound components, then the backdrop, the two halves
 * with their rigs and name plates, the VS mark and the title. The rigs and plates are children of
 * their half, so they travel with it when it slides. The animations are registered to play on
 * enable, which ties them to the screen being shown; FormVS itself only fills the texts, shows
 * rigs, plays the sound and moves on to loading.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;
using Skirmora.Game.State;
using static Skirmora.Game.Modes.ModeScreenLook;

namespace Skirmora.Game.Modes;

/// <summary>
/// Builds the versus intro: a blue half for the player and a red half for the opponent that slide
/// in from the sides, each with every fighter rig ready (hidden until shown) and a name plate, the
/// fight's title at the top and a big "VS" that slams into the middle.
/// </summary>
public static class FormVSBuilder
{
    /// <summary>The versus mark; a sign, the same in every language.</summary>
    private const string VersusMark = "VS";
    /// <summary>
    /// Shared by both halves so that they arrive together. The VS mark lands later, at 0.47 s, and
    /// both finish well before FormVS starts loading at 1.6 s.
    /// </summary>
    private const float SlideSeconds = 0.3f;

    public static void Install(MenuSceneParts parts)
    {
        RectTransform root = RectTransform.Create("FormVS", parts.screens);
        root.Stretch();
        // Switched off before anything is added, so that the play-on-enable animations wait for
        // the screen to open instead of running while the menu is built.
        root.gameObject.SetActive(false);
        var form = root.gameObject.AddComponent<FormVS>();
        parts.manager.formVS = form;
        form.data = root.gameObject.AddComponent<DataIngame>();
        // The tables have to be loaded before the first opening, because FormVS looks the opponent
        // up in them.
        form.data.LoadCatalogue(parts.catalogue);
        form.audioSource = root.gameObject.AddComponent<AudioSource>();
        // FormVS starts the clip itself after its short delay, and only when sound is on; playing
        // on awake would bypass both.
        form.audioSource.playOnAwake = false;
        form.audioSource.clip = SynthesisedClips.Of(SoundBank.Versus());

        Image back = UiParts.Layer(root, "Back");
        back.color = Color.Hex("#0B0820");
        // The full-screen backdrop takes the raycasts, so presses do not reach the menu behind it.
        // The decoration above it ignores them.
        back.raycastTarget = true;
        RectTransform left = Half(root, "Player", Color.Hex("#2E8BFF"), Color.Hex("#12236B"), isLeft: true);
        RectTransform right = Half(root, "Opponent", Color.Hex("#FF5A4E"), Color.Hex("#6B0F22"), isLeft: false);
        // FormVS picks a rig by its child index in these lists, so they must hold nothing but
        // rigs, in rig order.
        form.lstHero = Rigs(left, "ListHero", faceLeft: false);
        form.lstBot = Rigs(right, "ListBot", faceLeft: true);
        form.txtNameHero = NamePlate(left, isLeft: true);
        form.txtNameBot = NamePlate(right, isLeft: false);
        Versus(root);
        form.txtTitle = Title(root);
    }

    /// <summary>One side: a slanted coloured half with light streaks, sliding in from its edge whenever the screen opens.</summary>
    private static RectTransform Half(RectTransform root, string name, Color light, Color dark, bool isLeft)
    {
        RectTransform half = RectTransform.Create(name, root);
        half.Stretch();
        Image face = half.gameObject.AddComponent<Image>();
        face.shape = ImageShape.Polygon;
        // Corners are fractions of the full-size rectangle. The inner edges run from 0.47 to 0.53
        // on the left and from 0.49 to 0.55 on the right, so they stay parallel and leave a strip
        // 0.02 wide where the backdrop shows through.
        face.polygon = isLeft
            ? new List<Vector2> { new(0f, 0f), new(0.47f, 0f), new(0.53f, 1f), new(0f, 1f) }
            : new List<Vector2> { new(0.49f, 0f), new(1f, 0f), new(1f, 1f), new(0.55f, 1f) };
        face.SetGradient(dark, light);
        face.raycastTarget = false;
        for (int i = 0; i < 3; i++)
        {
            // Each streak is wider, brighter and nearer the centre than the one before: widths 40,
            // 66 and 92 at distances 420, 270 and 120, mirrored for the right half.
            Image streak = UiParts.Place(half, "Streak", new Vector2(40f + i * 26f, 1100f), new Vector2((isLeft ? -1f : 1f) * (420f - i * 150f), 0f)).gameObject.AddComponent<Image>();
            streak.transform.localRotation = -4f;
            streak.softness = 30f;
            streak.color = Color.white.WithAlpha(0.07f + i * 0.02f);
            streak.raycastTarget = false;
        }
        Image glow = UiParts.Place(half, "Glow", new Vector2(520f, 140f), new Vector2((isLeft ? -1f : 1f) * 330f, -240f)).gameObject.AddComponent<Image>();
        glow.shape = ImageShape.Ellipse;
        glow.softness = 50f;
        glow.color = light.Shade(0.5f).WithAlpha(0.55f);
        glow.raycastTarget = false;
        var slide = half.gameObject.AddComponent<TweenAnimation>();
        float from = isLeft ? -900f : 900f;
        slide.Add("SlideIn", a =>
        {
            RectTransform rt = RectTransform.Of(a.gameObject);
            // The start position is set inside the callback, so a replay begins 900 units to the
            // side again rather than from the resting place at 0.
            rt.anchoredPosition = new Vector2(from, 0f);
            return rt.TweenAnchorPosX(0f, SlideSeconds).SetEase(Ease.OutCubic);
        }, playOnEnable: true);
        return half;
    }

    /// <summary>Every fighter rig of one side, in rig order, hidden; the opponent's side faces left.</summary>
    private static RectTransform Rigs(RectTransform half, string name, bool faceLeft)
    {
        RectTransform rigs = RectTransform.Create(name, half);
        rigs.Set(new Vector2(faceLeft ? 0.75f : 0.25f, 0f), new Vector2(faceLeft ? 0.75f : 0.25f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 118f), new Vector2(430f, 520f));
        // Mirrors the whole list, so every rig in it is flipped at once. The name plate hangs on
        // the half instead, since text under this transform would read backwards.
        if (faceLeft) rigs.transform.localScale = new Vector3(-1f, 1f, 1f);
        HeroPickerLook.Rigs(rigs, 2.6f, Color.white.WithAlpha(0.85f));
        return rigs;
    }

    private static Text NamePlate(RectTransform half, bool isLeft)
    {
        UiTheme t = UiTheme.current;
        float x = isLeft ? 0.25f : 0.75f;
        RectTransform plate = RectTransform.Create("NamePlate", half);
        // Uses the same column as the rigs. Centred at height 78 and 64 tall, the plate spans 46
        // to 110 and ends just below the rigs' base at 118.
        plate.Set(new Vector2(x, 0f), new Vector2(x, 0f), new Vector2(0.5f, 0.5f), new Vector2(0f, 78f), new Vector2(420f, 64f));
        Image back = plate.gameObject.AddComponent<Image>();
        back.shape = ImageShape.Polygon;
        back.polygon = new List<Vector2> { new(0.04f, 0f), new(1f, 0f), new(0.96f, 1f), new(0f, 1f) };
        back.color = new Color(0.02f, 0.02f, 0.1f, 0.82f);
        back.outlineColor = Color.white.WithAlpha(0.5f);
        back.outlineWidth = 2f;
        back.raycastTarget = false;
        Text name = UiLabels.FitOneLine(UiLabels.Label(plate, "", 32f, color: t.text), 26f, 26f, 2f, 6f);
        name.name = "Name";
        return name;
    }

    /// <summary>The big "VS" in the middle: a bright burst behind it, slamming down from large when the screen opens.</summary>
    private static void Versus(RectTransform root)
    {
        UiTheme t = UiTheme.current;
        RectTransform mark = UiParts.Place(root, "VS", new Vector2(320f, 220f), new Vector2(0f, 20f));
        // The burst is a child of the mark, so it grows and shrinks with the slam, and it is made
        // before the letters so that they are drawn over it.
        Image burst = UiParts.Place(mark, "Burst", new Vector2(340f, 340f)).gameObject.AddComponent<Image>();
        burst.shape = ImageShape.Polygon;
        burst.polygon = UiIcons.StarPoints(14, 0.5f);
        burst.SetGradient(t.ribbonBottom.WithAlpha(0.9f), Color.white.WithAlpha(0.95f));
        burst.raycastTarget = false;
        var spin = burst.gameObject.AddComponent<TweenAnimation>();
        // FastBeyond360 is needed because a turn to 360 degrees otherwise counts as no turn at
        // all. Linear easing keeps the speed even across the endless 8 s loops, and spinning the
        // burst alone keeps the letters still.
        spin.Add("Spin", a => a.transform.TweenLocalRotate(new Vector3(0f, 0f, 360f), 8f, RotateMode.FastBeyond360).SetEase(Ease.Linear).SetLoops(-1), playOnEnable: true);
        Text vs = UiLabels.Label(mark, VersusMark, 150f, color: t.textHighlight);
        vs.fontStyle = FontStyle.BoldAndItalic;
        vs.outlineWidth = 9f;
        vs.outlineColor = Color.Hex("#5E1A00");
        vs.shadowOffset = new Vector2(0f, -8f);
        var slam = mark.gameObject.AddComponent<TweenAnimation>();
        slam.Add("Slam", a =>
        {
            // The large scale is set at once, not by the tween, so the mark already stands at 2.6
            // during the 0.12 s delay before it shrinks to 1.
            a.transform.localScale = new Vector3(2.6f, 2.6f, 1f);
            return a.transform.TweenScale(1f, 0.35f).SetEase(Ease.OutBack).SetDelay(0.12f);
        }, playOnEnable: true);
    }

    private static Text Title(RectTransform root)
    {
        UiTheme t = UiTheme.current;
        RectTransform band = At(RectTransform.Create("Title", root), new Vector2(0.5f, 1f), new Vector2(0f, -52f), new Vector2(420f, 64f));
        Image face = band.gameObject.AddComponent<Image>();
        UiParts.Rounded(face, 16f);
        face.SetGradient(t.ribbonBottom, t.ribbonTop);
        face.outlineColor = t.ribbonRim;
        face.outlineWidth = 2.5f;
        face.raycastTarget = false;
        // Left empty here; FormVS writes the title for the current game mode each time it opens.
        Text title = UiLabels.FitOneLine(UiLabels.Label(band, "", 32f), 18f, 18f, 0f, 4f);
        title.outlineColor = t.ribbonBottom.Shade(-0.6f);
        return title;
    }
}
