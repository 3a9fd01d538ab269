/*
 * Builds the fight banner screen in code and hands back its FormTextNotify. Build creates one
 * full-size root, has Banner make four look-alike banners in different colours, and stores each in
 * the field the form later switches on by id. The root and each banner are left inactive, so
 * nothing shows until the form's _Init opens the screen and picks one.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Menu;

/// <summary>
/// Builds the fight's banners across the middle of the screen: a slanted band of light with the
/// banner's word in large outlined letters, gold for the fight and the victory, red for the defeat,
/// blue for a tower stage. The screen takes no clicks: the fight goes on under it.
/// </summary>
public static class FormTextNotifyBuilder
{
    public static FormTextNotify Build(Transform parent)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = RectTransform.Create("FormTextNotify", parent);
        root.Stretch();
        FormTextNotify form = root.gameObject.AddComponent<FormTextNotify>();
        form.tweenImgFight = Banner(root, "Fight", Key.BannerFight, t.primary.top, t.primary.bottom);
        form.tweenImgWin = Banner(root, "Win", Key.BannerWin, t.textHighlight, t.ribbonBottom);
        form.tweenImgLose = Banner(root, "Lose", Key.BannerLose, t.danger.top, t.danger.lip);
        GameObject stage = Banner(root, "Stage", null, t.secondary.top, t.secondary.bottom);
        // Banner names its label "Word", and this lookup depends on that name: renaming one
        // without the other breaks the stage banner. The form needs the Text itself because it
        // writes the floor number into it.
        form.tweenTxtStage = stage.transform.Find("Word").GetComponent<Text>();
        root.gameObject.SetActive(false);
        return form;
    }

    private static GameObject Banner(RectTransform root, string name, Key? word, Color light, Color deep)
    {
        RectTransform banner = UiParts.Place(root, name, new Vector2(1000f, 220f), new Vector2(0f, 60f));
        // The form's Show and OnClose look for this group to set and fade the whole banner's
        // alpha; with blocksRaycasts off, clicks pass through to the fight.
        banner.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;

        Image band = UiParts.Layer(banner, "Band", -200f, -200f, 50f, 50f);
        band.shape = ImageShape.Polygon;
        // Corners are fractions of the layer's size. The 0.06 shift between the two long sides
        // gives the slant.
        band.polygon = new List<Vector2> { new(0.06f, 0f), new(1f, 0f), new(0.94f, 1f), new(0f, 1f) };
        band.SetGradient(deep.Shade(-0.55f).WithAlpha(0.85f), deep.Shade(-0.2f).WithAlpha(0.85f));
        Image edge = UiParts.Layer(banner, "Edge", -200f, -200f, 44f, 168f);
        edge.shape = ImageShape.Polygon;
        edge.polygon = new List<Vector2> { new(0.01f, 0f), new(1f, 0f), new(0.99f, 1f), new(0f, 1f) };
        edge.color = light.WithAlpha(0.9f);
        // Takes Edge's last two numbers in swapped order, so the two thin strips mirror each other
        // across the band.
        Image under = UiParts.Layer(banner, "Under", -200f, -200f, 168f, 44f);
        under.shape = ImageShape.Polygon;
        under.polygon = new List<Vector2> { new(0.01f, 0f), new(1f, 0f), new(0.99f, 1f), new(0f, 1f) };
        under.color = light.WithAlpha(0.9f);

        Text text = UiLabels.Label(banner, "", 112f, color: light);
        text.name = "Word";
        text.fontStyle = FontStyle.BoldAndItalic;
        text.outlineWidth = 7f;
        text.outlineColor = deep.Shade(-0.7f);
        text.shadowOffset = new Vector2(0f, -8f);
        UiLabels.FitOneLine(text, 60f, 60f, 0f, 0f);
        // The stage banner passes null and gets no LocalizedText, as the form composes its text
        // from the stage word and the floor.
        if (word is Key key) LocalizedText.Attach(text, key, small: true);
        banner.gameObject.SetActive(false);
        return banner.gameObject;
    }
}
