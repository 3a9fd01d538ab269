using Skirmora.Engine;

namespace Skirmora.Game.DevTools;

/// <summary>A sample panel with every kind of interface widget in the game's look, in two languages.</summary>
public sealed class WidgetSampleScene : ISceneBuilder
{
    public const string Name = "WidgetSample";

    public void Build()
    {
        var canvasObject = new GameObject("Canvas");
        var canvas = canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<CanvasScaler>();
        RectTransform root = canvas.rectTransform;

        var bg = RectTransform.Create("Backdrop", root.transform);
        bg.Stretch();
        var bgImage = bg.gameObject.AddComponent<Image>();
        bgImage.SetGradient(Color.Hex("#1A1036"), Color.Hex("#3B2A7A"));

        var panel = RectTransform.Create("Panel", root.transform);
        panel.sizeDelta = new Vector2(600, 400);
        var shadow = RectTransform.Create("Shadow", panel.transform);
        shadow.Stretch(-10, -10, -4, -20);
        var sh = shadow.gameObject.AddComponent<Image>();
        sh.shape = ImageShape.RoundedRectangle; sh.cornerRadius = 30; sh.softness = 24; sh.color = new Color(0, 0, 0, 0.55f);
        var face = RectTransform.Create("Face", panel.transform);
        face.Stretch();
        var fi = face.gameObject.AddComponent<Image>();
        fi.shape = ImageShape.RoundedRectangle; fi.cornerRadius = 24; fi.SetGradient(Color.Hex("#22306B"), Color.Hex("#3F5BC4"));
        fi.outlineColor = Color.Hex("#9FB6FF"); fi.outlineWidth = 3;

        var title = RectTransform.Create("Title", panel.transform);
        title.Stretch(20, 20, 20, 300);
        var t = title.gameObject.AddComponent<Text>();
        t.text = "HEROES <color=#FFD34D>ARENA</color> — Đấu trường 闘技場";
        t.fontSize = 36; t.fontStyle = FontStyle.Bold; t.alignment = TextAnchor.MiddleCenter;
        t.outlineWidth = 2;

        var bar = RectTransform.Create("Bar", panel.transform);
        bar.sizeDelta = new Vector2(400, 36);
        var bi = bar.gameObject.AddComponent<Image>();
        bi.shape = ImageShape.RoundedRectangle; bi.cornerRadius = 18; bi.SetGradient(Color.Hex("#FF8A00"), Color.Hex("#FFD34D"));
        bi.type = ImageType.Filled; bi.fillMethod = FillMethod.Horizontal; bi.fillAmount = 0.7f;

        var ring = RectTransform.Create("Ring", panel.transform);
        ring.sizeDelta = new Vector2(120, 120);
        ring.anchoredPosition = new Vector2(-200, -110);
        var ri = ring.gameObject.AddComponent<Image>();
        ri.shape = ImageShape.Ellipse; ri.SetGradient(Color.Hex("#00C2FF"), Color.Hex("#7CF3FF"));
        ri.type = ImageType.Filled; ri.fillMethod = FillMethod.Radial360; ri.fillOrigin = 2; ri.fillAmount = 0.65f;

        var body = RectTransform.Create("Body", panel.transform);
        body.Stretch(180, 20, 250, 20);
        var bt = body.gameObject.AddComponent<Text>();
        bt.text = "A long line of text that should wrap across several lines inside the panel. Một dòng chữ dài bằng tiếng Việt. 日本語の文章も折り返して表示されます。";
        bt.fontSize = 20;
    }
}
