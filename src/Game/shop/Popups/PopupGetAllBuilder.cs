/*
 * Lays out three reward slots in one row and returns the popup closed. Build takes the root and
 * panel from PopupLook, then calls Slot for the coin, the crystal and the hero and stores each
 * slot's object and its labels on the popup. Slots start inactive; PopupGetAll._Init hides all
 * three, then turns on those with something to show.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Shop;

/// <summary>Builds the popup of several gains: coins, crystals and a hero side by side, the parts shown centred in a row.</summary>
public static class PopupGetAllBuilder
{
    private static readonly Vector2 Part = new(180f, 220f);

    public static PopupGetAll Build(Transform parent)
    {
        PopupGetAll popup = PopupLook.Root<PopupGetAll>(parent, "PopupGetAll");
        PanelParts panel = PopupLook.Panel(popup, new Vector2(680f, 370f), Key.Congratulation);
        RectTransform row = UiParts.Place(panel.content, "Row", new Vector2(620f, 240f), new Vector2(0f, -6f));
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.childAlignment = TextAnchor.MiddleCenter;
        // Three slots of 180 and two gaps of 24 take 588 of the row's 620 units, so a wider slot
        // or gap has little room left.
        layout.spacing = 24f;

        popup.objCoin = Slot(row, "Coin", out Transform coinTop);
        UiIcons.Coin(coinTop, 96f);
        // The label hangs from the slot, not from the picture holder, so its offset of -78 is
        // measured from the slot and puts it under the picture.
        popup.txtCoin = PopupLook.Amount(popup.objCoin.transform, 40f, new Vector2(0f, -78f), new Vector2(170f, 50f));

        popup.objCrystal = Slot(row, "Crystal", out Transform crystalTop);
        UiIcons.Crystal(crystalTop, 100f);
        popup.txtCrystal = PopupLook.Amount(popup.objCrystal.transform, 40f, new Vector2(0f, -78f), new Vector2(170f, 50f));
        popup.txtCrystal.color = UiTheme.current.crystalTop;

        popup.objHero = Slot(row, "Hero", out Transform heroTop);
        // Negative insets push the frame 8 units past the 110-unit picture square on each side,
        // leaving a border around the avatar.
        Image frame = UiParts.Layer(heroTop, "Frame", -8f, -8f, -8f, -8f);
        UiParts.Rounded(frame, 20f);
        frame.color = UiTheme.current.panelInset;
        frame.outlineColor = UiTheme.current.textHighlight;
        frame.outlineWidth = 3f;
        // Starts without a sprite; PopupGetAll._Init sets the hero's picture when the table has
        // one.
        popup.avataHero = PopupLook.Picture(heroTop, "Avatar", null, 110f, Vector2.zero);
        RectTransform name = UiParts.Place(popup.objHero.transform, "Name", new Vector2(176f, 50f), new Vector2(0f, -80f));
        popup.txtNameHero = UiLabels.FitOneLine(UiLabels.Label(name, "", 24f), 0f, 0f, 0f, 0f);
        return popup;
    }

    // One part: an inset card with a burst and its picture in the top half.
    private static GameObject Slot(Transform row, string name, out Transform top)
    {
        RectTransform slot = RectTransform.Create(name, row);
        // Only the size is set, because the row's layout group decides the position.
        slot.sizeDelta = Part;
        Image card = slot.gameObject.AddComponent<Image>();
        UiParts.Rounded(card, UiTheme.current.insetRadius);
        card.color = UiTheme.current.panelInset;
        card.raycastTarget = false;
        PopupLook.Burst(slot, 170f, new Vector2(0f, 26f));
        top = UiParts.Place(slot, "Picture", new Vector2(110f, 110f), new Vector2(0f, 26f));
        slot.gameObject.SetActive(false);
        return slot.gameObject;
    }
}
