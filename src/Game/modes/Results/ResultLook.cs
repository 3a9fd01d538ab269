using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Shop;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// The pieces the result screens share: a closed screen over a dimmer with a ribbon panel that
/// pops up, the level caption or the mode caption, the title line, the stat cards, and localised
/// buttons named after their keys.
/// </summary>
internal static class ResultLook
{
    /// <summary>A closed screen with its component and a panel titled <paramref name="ribbon"/>.</summary>
    internal static T Screen<T>(Transform parent, string name, Vector2 size, Key ribbon, out RectTransform content) where T : FormBase, new() =>
        Screen<T>(parent, name, size, ribbon, out content, closeButton: false, out _);

    /// <summary>The same with the panel's close button at its corner.</summary>
    internal static T Screen<T>(Transform parent, string name, Vector2 size, Key ribbon, out RectTransform content, out Button close) where T : FormBase, new() =>
        Screen<T>(parent, name, size, ribbon, out content, closeButton: true, out close);

    private static T Screen<T>(Transform parent, string name, Vector2 size, Key ribbon, out RectTransform content, bool closeButton, out Button close) where T : FormBase, new()
    {
        RectTransform root = RectTransform.Create(name, parent);
        root.Stretch();
        Image dim = UiPanels.Dimmer(root);
        T form = root.gameObject.AddComponent<T>();
        form.imgFrameBlack = dim;
        PanelParts panel = PopupLook.Panel(form, size, ribbon, closeButton);
        close = panel.close;
        if (close) close.name = "BtnClose";
        content = panel.content;
        root.gameObject.SetActive(false);
        return form;
    }

    /// <summary>"Level" and the level's number on a chip at <paramref name="at"/>; returns the chip and the number's label.</summary>
    internal static (GameObject chip, Text number) LevelCaption(Transform content, Vector2 at)
    {
        RectTransform chip = Chip(content, "TxtLevel", at, new Vector2(240f, 46f));
        Text word = ModeScreenLook.Caption(UiParts.Place(chip, "Word", new Vector2(130f, 40f), new Vector2(-46f, 0f)), Key.StoryLevel, 26f, TextAnchor.MiddleRight, UiTheme.current.textMuted);
        UiLabels.FitOneLine(word, 0f, 0f, 0f, 0f);
        Text number = UiLabels.Label(UiParts.Place(chip, "Number", new Vector2(90f, 40f), new Vector2(74f, 0f)), "1", 30f, TextAnchor.MiddleLeft, color: UiTheme.current.textHighlight);
        return (chip.gameObject, number);
    }

    /// <summary>The caption of the other modes on a chip: versus or training, as the fight is.</summary>
    internal static GameObject ModeCaption(Transform content, Vector2 at)
    {
        RectTransform chip = Chip(content, "TxtVersus", at, new Vector2(300f, 46f));
        var caption = chip.gameObject.AddComponent<ModeCaption>();
        caption.label = UiLabels.FitOneLine(UiLabels.Label(chip, "", 26f, color: UiTheme.current.textHighlight), 12f, 12f, 0f, 0f);
        return chip.gameObject;
    }

    private static RectTransform Chip(Transform content, string name, Vector2 at, Vector2 size)
    {
        RectTransform chip = UiParts.Place(content, name, size, at, new Vector2(0.5f, 1f));
        Image face = UiParts.Layer(chip, "Face");
        UiParts.Rounded(face, size.y * 0.5f);
        face.color = UiTheme.current.panelInset;
        face.outlineColor = UiTheme.current.panelInsetRim;
        face.outlineWidth = 2f;
        return chip;
    }

    /// <summary>The title line: up to two lines, shrinking to fit.</summary>
    internal static Text TitleLine(Transform content, Vector2 at, Vector2 box)
    {
        RectTransform place = UiParts.Place(content, "TxtTitle", box, at, new Vector2(0.5f, 1f));
        Text title = UiLabels.Label(place, "", 28f);
        title.horizontalOverflow = HorizontalWrapMode.Wrap;
        title.resizeTextForBestFit = true;
        title.resizeTextMinSize = 16;
        title.resizeTextMaxSize = 28;
        return title;
    }

    /// <summary>A stat card: its caption above and the big value; returns the card and the value's label.</summary>
    internal static (RectTransform card, Text value) Stat(Transform content, string name, Key caption, Vector2 at, Vector2 size, bool withCoin)
    {
        Image card = UiPanels.Card(content, size, at);
        card.name = name;
        RectTransform rt = card.rectTransform;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 1f);
        rt.anchoredPosition = at;
        Text label = ModeScreenLook.Caption(UiParts.Place(rt, "Caption", new Vector2(size.x - 24f, 30f), new Vector2(0f, size.y * 0.5f - 24f)), caption, 20f, color: UiTheme.current.textMuted);
        UiLabels.FitOneLine(label, 0f, 0f, 0f, 0f);
        Vector2 valueAt = new(withCoin ? 26f : 0f, -14f);
        if (withCoin)
        {
            RectTransform coin = UiIcons.Coin(rt, 46f);
            coin.anchoredPosition = new Vector2(-size.x * 0.5f + 56f, -14f);
        }
        Text value = PopupLook.Amount(rt, 44f, valueAt, new Vector2(size.x - 110f, 56f));
        value.text = "0";
        return (rt, value);
    }

    /// <summary>A localised button named "Btn" and the key, placed from the content's top.</summary>
    internal static Button Button(Transform content, Key key, ButtonKind kind, Vector2 size, Vector2 at, System.Action onClick)
    {
        Button b = PopupLook.Button(content, key, kind, size, at, onClick);
        RectTransform rt = RectTransform.Of(b.gameObject);
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 1f);
        rt.anchoredPosition = at;
        return b;
    }

    /// <summary>A product's button: its name over the catalogue's price.</summary>
    internal static Button PriceButton(Transform content, Key key, IAP_Product product, Vector2 at, System.Action onClick)
    {
        Button buy = Button(content, key, ButtonKind.Primary, new Vector2(300f, 80f), at, onClick);
        UiLabels.FitOneLine(buy.GetComponentInChildren<Text>(true), 12f, 12f, 4f, 34f);
        RectTransform priceBox = UiParts.Place(buy.transform, "Price", new Vector2(260f, 28f), new Vector2(0f, -14f));
        Text price = UiLabels.Label(priceBox, "", 22f, color: UiTheme.current.text);
        var label = price.gameObject.AddComponent<LocalizePrice>();
        label.idProduct = product;
        label.localizePrice = price;
        return buy;
    }
}
