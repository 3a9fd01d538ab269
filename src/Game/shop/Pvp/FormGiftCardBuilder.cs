/*
 * Creates the gift card screen closed and fills the references that FormGiftCard and ItemGiftCard
 * later switch on and off. Build makes the form first, because the cards' click handlers need it,
 * then the two headings, three cards, the flash and the OK button. Card wires each card to the
 * form by its screen position: the card itself leads to the free pick, the video button to the
 * rewarded one. Backs, marks and video buttons start inactive and wait for their stage.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// Builds the PvP gift cards in the fight: three cards side by side with a back, a face showing the
/// currency and the amount, a video button for the cards that cost a video and a taken mark; the
/// title, the bonus note, the shuffle flash and the OK button.
/// </summary>
public static class FormGiftCardBuilder
{
    private static readonly Vector2 CardSize = new(210f, 290f);

    public static FormGiftCard Build(Transform screens, GameCatalogue catalogue)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = RectTransform.Create("FormGiftCard", screens);
        root.Stretch();
        UiPanels.Dimmer(root);
        root.gameObject.SetActive(false);
        var form = root.gameObject.AddComponent<FormGiftCard>();
        // The form indexes these sets by league number, so the catalogue's order must match
        // LuagueType.
        form.arrRewardByLeague = catalogue.PvpGiftCards;

        // Title and bonus note share one place at y = 230, as the form shows only one of them at a
        // time.
        form.objTxtTitle = Heading(root, Key.TitleGiftCard, 230f, t.textHighlight);
        form.objTxtWantBonus = Heading(root, Key.Wanttogetbonusreward, 230f, t.text);
        // Three matches the length of lstInt in the form; both must change together.
        form.arrItemGiftCard = new ItemGiftCard[3];
        for (int i = 0; i < 3; i++) form.arrItemGiftCard[i] = Card(root, form, i);

        Image flash = UiParts.Place(root, "Shuffle", new Vector2(760f, 360f), new Vector2(0f, 0f)).gameObject.AddComponent<Image>();
        flash.shape = ImageShape.Ellipse;
        flash.softness = 160f;
        flash.color = Color.Hex("#FFE8A0").WithAlpha(0.55f);
        // The flash ignores touches and stays off until the form's shuffle step.
        flash.raycastTarget = false;
        flash.gameObject.AddComponent<Modes.Pulse>().speed = 9f;
        flash.gameObject.SetActive(false);
        form.effRandomCard = flash.gameObject;

        Button ok = UiButtons.Button(root, "OK", ButtonKind.Confirm, new Vector2(220f, 68f));
        ok.name = "BtnOk";
        RectTransform.Of(ok.gameObject).Set(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0.5f), new Vector2(0f, 70f), new Vector2(220f, 68f));
        ok.onClick.AddListener(form.Close);
        form.objBtnOk = ok.gameObject;
        // Hidden until the free pick is made, so the player cannot leave by this button before it.
        ok.gameObject.SetActive(false);
        return form;
    }

    private static GameObject Heading(RectTransform root, Key key, float y, Color colour)
    {
        Text label = UiLabels.Label(root, "", 38f, color: colour);
        label.rectTransform.Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(900f, 60f));
        LocalizedText.Attach(label, key);
        return label.gameObject;
    }

    private static ItemGiftCard Card(RectTransform root, FormGiftCard form, int position)
    {
        UiTheme t = UiTheme.current;
        // Both handlers capture the screen position, not the index of a dealt card, which changes
        // as cards are taken.
        int slot = position;
        // Centres at -250, 0 and 250 leave a gap of 40 between cards 210 wide.
        RectTransform rt = UiParts.Place(root, "Card " + position, CardSize, new Vector2((position - 1) * 250f, 0f));
        var item = rt.gameObject.AddComponent<ItemGiftCard>();
        UiParts.Shadow(rt, 22f, 18f, new Vector2(0f, -5f));
        Image face = UiParts.Layer(rt, "Face");
        UiParts.Rounded(face, 22f);
        face.SetGradient(Color.Hex("#F4F0FF"), Color.Hex("#FFFFFF"));
        face.outlineColor = Color.Hex("#FFD34D");
        face.outlineWidth = 4f;
        face.raycastTarget = true;

        // Coin and crystal share one spot because the card's type shows one or the other.
        RectTransform coin = UiIcons.Coin(rt, 96f);
        coin.anchoredPosition = new Vector2(0f, 34f);
        item.objGiftCoin = coin.gameObject;
        RectTransform gem = UiIcons.Crystal(rt, 96f);
        gem.anchoredPosition = new Vector2(0f, 34f);
        item.objGiftPvp = gem.gameObject;
        item.txtGift = UiLabels.Label(rt, "", 40f, color: Color.Hex("#3A2A7A"));
        item.txtGift.outlineColor = Color.white;
        item.txtGift.rectTransform.Set(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0.5f), new Vector2(0f, 66f), new Vector2(CardSize.x - 20f, 54f));

        Image back = UiParts.Layer(rt, "Back");
        UiParts.Rounded(back, 22f);
        back.SetGradient(Color.Hex("#3B1F8F"), Color.Hex("#7A4CFF"));
        back.outlineColor = Color.Hex("#FFD34D");
        back.outlineWidth = 4f;
        back.raycastTarget = true;
        Text mark = UiLabels.Label(back.transform, "?", 120f, color: Color.Hex("#FFD34D"));
        mark.rectTransform.Stretch();
        // Off at first, since the cards begin face up; OnHide turns it on once the shuffle ends.
        back.gameObject.SetActive(false);
        item.imgNotOpen = back.gameObject;

        Image selected = UiParts.Layer(rt, "Selected", -8f, -8f, -8f, -8f);
        UiParts.Rounded(selected, 28f);
        selected.color = Color.white.WithAlpha(0.08f);
        selected.outlineColor = Color.Hex("#6DF08A");
        selected.outlineWidth = 6f;
        selected.gameObject.SetActive(false);
        item.objImgSelected = selected.gameObject;
        Image done = UiParts.Place(rt, "Done", new Vector2(56f, 56f), new Vector2(-22f, -22f), new Vector2(1f, 1f)).gameObject.AddComponent<Image>();
        done.shape = ImageShape.Ellipse;
        done.color = Color.Hex("#27B24A");
        done.raycastTarget = false;
        UiIcons.Check(done.transform, 34f, Color.white).anchoredPosition = Vector2.zero;
        // The ring and the check mark appear together when OnGifted runs.
        done.gameObject.SetActive(false);
        item.objDone = done.gameObject;

        // The card's button tints a clear layer of its own, so a card that cannot be tapped keeps its colours; the touch comes from the face and the back.
        Image tint = UiParts.Layer(rt, "Tint");
        tint.color = Color.clear;
        item.btnClick = rt.gameObject.AddComponent<Button>();
        item.btnClick.targetGraphic = tint;
        item.btnClick.pressedScale = 0.95f;
        // _Init switches this button off and OnHide switches it on, so it does not answer while
        // the faces are first shown.
        item.btnClick.onClick.AddListener(() => form._OnGetGift(slot));

        Button video = UiButtons.Button(rt, "", ButtonKind.Secondary, new Vector2(CardSize.x - 20f, 56f));
        video.name = "BtnVideo";
        // The centre lies 40 under the card's lower edge; at a height of 56 the button starts 12
        // below the card, clear of the card's own face.
        RectTransform.Of(video.gameObject).Set(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), new Vector2(CardSize.x - 20f, 56f));
        // The search must include inactive objects, as the whole screen is still closed.
        LocalizedText.Attach(video.GetComponentInChildren<Text>(true), Key.WatchAds);
        video.onClick.AddListener(() => form._OnClickWatchAds(slot));
        video.gameObject.SetActive(false);
        item.objVideo = video.gameObject;
        return item;
    }
}
