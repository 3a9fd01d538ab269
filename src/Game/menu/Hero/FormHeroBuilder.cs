/*
 * Creates the roster screen and wires it to its FormHero. Install makes an inactive root, adds the
 * form, gives it the manager and the catalogue's price and break-through tables, then adds the
 * stage, top bar, details, actions and carousel, and after them the popups. Only when all of these
 * exist does it let the form collect and set up its items. The small layout helpers here are
 * shared by the stage, the column and the carousel, so a change to one of them shows in several
 * places.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu.Art;
using Skirmora.Game.Modes;
using Skirmora.Game.Skills;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// Builds the hero roster: the top bar (back, title, owned count, coins), the stage with one
/// figure per fighter rig on the left, the shown hero's name, rank, level, skills and its action
/// button on the right, the button of the hero's details, and the carousel of every hero along
/// the bottom with its centre marker and arrow buttons. It also builds the roster's popups (the
/// skill-level-up popup, the break-through celebration and the hero's details).
/// </summary>
public static partial class FormHeroBuilder
{
    public const float CarouselHeight = 200f;
    /// <summary>
    /// Stage and details column are placed as a pair: their centres are 570 apart and their half
    /// widths are 260 and 290, which leaves 20 between them. Moving or widening one affects that
    /// gap.
    /// </summary>
    private static readonly Vector2 StageCentre = new(-270f, 40f);
    private const float RightX = 300f;

    /// <summary>
    /// Returns the finished form still inactive; opening it is left to the caller. The screen goes
    /// under parts.screens, but the skill-upgrade popup goes under parts.popups.
    /// </summary>
    public static FormHero Install(MenuSceneParts parts)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = RectTransform.Create("FormHero", parts.screens);
        root.Stretch();
        // Switched off before the form is added, so the screen neither shows nor runs its frame
        // updates while its fields are still empty.
        root.gameObject.SetActive(false);
        var form = root.gameObject.AddComponent<FormHero>();
        parts.manager.formHero = form;
        form.menuManager = parts.manager;
        parts.manager.IsNewUpdate = true;
        form.canvasGroup = root.gameObject.AddComponent<CanvasGroup>();
        form.dataPriceSoulRanks = parts.catalogue.SoulPricesByRank;
        form.dataBreakThrough = parts.catalogue.BreakThrough;
        UiPanels.Backdrop(root);

        // Later siblings are drawn over earlier ones, so this order is also the layering: the
        // backdrop lies behind everything and the carousel in front.
        Stage(root, form, parts);
        TopBar(root, form, parts);
        Details(root, form, t);
        Actions(root, form, t);
        Carousel(root, form, parts, t);

        form.popupSkillUpgrade = PopupSkillUpgradeBuilder.Build(parts.popups);
        form.popupEffStar = PopupEffectStarBuilder.Install(parts);
        form.formHeroDetails = HeroDetailsBuilder.Build(parts, form);

        // These two calls come last because the form works on what was built above: entries,
        // figures, stars and the catalogue tables.
        form.GetItemOnUpdateGame();
        form.SetItem();
        return form;
    }

    // ---- layout helpers ------------------------------------------------------------------------

    internal static RectTransform Place(Transform parent, string name, Vector2 size, Vector2 position, Vector2? anchor = null) =>
        UiParts.Place(parent, name, size, position, anchor);

    /// <summary>
    /// Makes an empty text that shrinks to stay inside its box, between size 10 and the requested
    /// size, whose fraction is cut off (17.9 becomes 17). A requested size below 10 would put the
    /// maximum under the minimum.
    /// </summary>
    internal static Text Label(Transform parent, string name, Vector2 size, Vector2 position, float fontSize, TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null)
    {
        Text label = UiLabels.Label(Place(parent, name, size, position), "", fontSize, alignment, color: color);
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = 10;
        label.resizeTextMaxSize = (int)fontSize;
        return label;
    }

    /// <summary>A star drawn as one shape, so a tint turns the whole of it red.</summary>
    internal static Image Star(Transform parent, string name, float size, Vector2 position)
    {
        Image star = Place(parent, name, new Vector2(size, size), position).gameObject.AddComponent<Image>();
        star.shape = ImageShape.Polygon;
        star.polygon = UiIcons.StarPoints(5, 0.48f);
        star.SetGradient(Color.Hex("#FF9A1F"), Color.Hex("#FFF27A"));
        star.outlineColor = Color.Hex("#7A3A00");
        // The outline grows with the star but never drops below 1: a star of 40 gets 2.4, one of
        // 17 gets 1.02, one of 10 gets 1.
        star.outlineWidth = MathF.Max(1f, size * 0.06f);
        star.raycastTarget = false;
        return star;
    }

    /// <summary>A soul picture; the roster gives it the shown rank's kind.</summary>
    internal static Image Soul(Transform parent, float size, Vector2 position)
    {
        Image soul = Place(parent, "Soul", new Vector2(size, size), position).gameObject.AddComponent<Image>();
        soul.preserveAspect = true;
        soul.raycastTarget = false;
        // Starts with the first kind so the picture is not blank before a hero's rank is known.
        soul.sprite = SoulArt.Of(0);
        return soul;
    }

    // ---- the parts of the screen --------------------------------------------------------------

    private static void TopBar(RectTransform root, FormHero form, MenuSceneParts parts)
    {
        UiTheme t = UiTheme.current;
        var topLeft = new Vector2(0f, 1f);
        Button back = UiButtons.Round(root, ButtonKind.Neutral, 64f, (face, s) =>
        {
            RectTransform arrow = UiIcons.ArrowDown(face, s * 1.1f, Color.white);
            arrow.transform.localRotation = -90f;
            return arrow;
        });
        back.name = "BtnBack";
        // The pivot is the centre, and -46 from the top edge is shared with the title, the owned
        // count and the coin chip, which puts the whole bar on one line.
        RectTransform.Of(back.gameObject).Set(topLeft, topLeft, new Vector2(0.5f, 0.5f), new Vector2(56f, -46f), new Vector2(64f, 64f));
        // Leaving goes through the form's Close, which also restores the menu music and the
        // outlines.
        back.onClick.AddListener(form.Close);

        Text title = UiLabels.Label(Place(root, "Title", new Vector2(360f, 64f), new Vector2(290f, -46f), topLeft), "", 44f, TextAnchor.MiddleLeft, color: t.textHighlight);
        title.fontStyle = FontStyle.BoldAndItalic;
        title.outlineWidth = 4f;
        title.outlineColor = t.ribbonBottom.Shade(-0.65f);
        LocalizedText.Attach(title, Key.Hero);

        Image owned = UiPanels.Card(root, new Vector2(300f, 50f));
        RectTransform ownedRt = owned.rectTransform;
        ownedRt.Set(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 0.5f), new Vector2(40f, -46f), ownedRt.sizeDelta);
        owned.color = t.chipBack;
        Text ownedLabel = UiLabels.Label(Place(owned.transform, "Caption", new Vector2(190f, 44f), new Vector2(-50f, 0f)), "", t.bodySize, TextAnchor.MiddleRight, color: t.textMuted);
        LocalizedText.Attach(ownedLabel, Key.YourUnlocked, small: true);
        UiLabels.FitOneLine(ownedLabel, 0f, 0f, 0f, 0f);
        // A starting text only; the form's _Init writes the owned and total counts each time it
        // runs.
        form.txtCountHeroes = UiLabels.Label(Place(owned.transform, "Count", new Vector2(96f, 44f), new Vector2(98f, 0f)), "0/0", t.headingSize, color: t.textHighlight);

        form.txtCoin = UiMeters.CurrencyChip(root, CurrencyKind.Coin, "0", new Vector2(240f, 48f), withPlus: true);
        // The call returns the amount's text, not the chip, so the chip is reached as the text's
        // parent and then moved to the top right corner with its size kept.
        RectTransform chip = RectTransform.Of(form.txtCoin.transform.parent.gameObject);
        chip.Set(Vector2.one, Vector2.one, new Vector2(0.5f, 0.5f), new Vector2(-150f, -46f), chip.sizeDelta);
        // Relies on withPlus above: without a button inside the chip the lookup would find nothing
        // to attach to. The manager is looked up at the click, and a missing one makes the click
        // do nothing.
        chip.GetComponentInChildren<Button>(true).onClick.AddListener(() => MenuManager.Instance?._OpenShop());
    }

    /// <summary>The lit stage on the left: the figures (one per rig, the shown one active), the charge aura and the stars.</summary>
    private static void Stage(RectTransform root, FormHero form, MenuSceneParts parts)
    {
        UiTheme t = UiTheme.current;
        RectTransform stage = Place(root, "Stage", new Vector2(520f, 520f), StageCentre);
        Image halo = Place(stage, "Halo", new Vector2(460f, 460f), new Vector2(0f, 20f)).gameObject.AddComponent<Image>();
        halo.shape = ImageShape.Ellipse;
        halo.softness = 170f;
        halo.color = t.panelRim.WithAlpha(0.35f);
        halo.raycastTarget = false;
        Image floor = Place(stage, "Floor", new Vector2(420f, 80f), new Vector2(0f, -190f)).gameObject.AddComponent<Image>();
        floor.shape = ImageShape.Ellipse;
        floor.softness = 26f;
        floor.SetGradient(t.panelBottom.WithAlpha(0.9f), t.panelRim.WithAlpha(0.65f));
        floor.raycastTarget = false;

        RectTransform aura = Place(stage, "ChargeKI", new Vector2(380f, 460f), new Vector2(0f, 0f));
        Image auraGlow = aura.gameObject.AddComponent<Image>();
        auraGlow.shape = ImageShape.Ellipse;
        auraGlow.softness = 120f;
        auraGlow.color = t.energyTop.WithAlpha(0.6f);
        auraGlow.raycastTarget = false;
        var pulse = aura.gameObject.AddComponent<TweenAnimation>();
        // Swells to 1.12 in a quarter of a second and shrinks back in the next, without end. It
        // plays on enable, so showing the aura is enough to start it.
        pulse.Add("pulse", a => a.transform.TweenScale(1.12f, 0.25f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo), playOnEnable: true);
        form.audioChargeKI = aura.gameObject.AddComponent<AudioSource>();
        // Showing the aura must not start the sound by itself; the form plays it.
        form.audioChargeKI.playOnAwake = false;
        form.audioChargeKI.clip = SynthesisedClips.Of(SoundBank.FighterSound(10));
        aura.gameObject.SetActive(false);

        RectTransform list = Place(stage, "ListAnim", new Vector2(380f, 460f), new Vector2(0f, 10f));
        form.ListAnim = list;
        form.objLstHero = list.gameObject;
        // One figure per value of Characters, with the loop index cast back to the enum. This
        // needs the values to run from 0 without gaps, since the index also picks the skeleton by
        // the value's name.
        int rigs = Enum.GetValues<Characters>().Length;
        for (int rig = 0; rig < rigs; rig++)
        {
            RectTransform rt = RectTransform.Create("Figure " + rig, list);
            rt.Stretch();
            var figure = rt.gameObject.AddComponent<SkeletonGraphic>();
            figure.raycastTarget = false;
            figure.skeletonData = SkeletonLibrary.Get(((Characters)rig).ToString());
            figure.initialSkinName = "0";
            figure.AnimationName = FormHero.IdleAnimation;
            figure.figureHeight = 3.7f;
            // Called after the skeleton, skin and animation are set, so the figure is built with
            // them. Each figure is then hidden until its rig is wanted.
            figure.Initialize(true);
            rt.gameObject.SetActive(false);
        }

        form.arrImgStarsCurrent = new Image[5];
        // Offsets are -92, -46, 0, 46 and 92, leaving 6 between stars of 40.
        for (int i = 0; i < 5; i++) form.arrImgStarsCurrent[i] = Star(stage, "Star " + i, 40f, new Vector2((i - 2) * 46f, -238f));

        // The tick has its own object under the root, so it can sound while the aura is switched
        // off.
        var tick = new GameObject("Tick");
        tick.transform.SetParent(root, false);
        form.audioTick = tick.AddComponent<AudioSource>();
        form.audioTick.playOnAwake = false;
        form.audioTick.clip = SynthesisedClips.Of(SoundBank.MenuSound(6));
    }
}
