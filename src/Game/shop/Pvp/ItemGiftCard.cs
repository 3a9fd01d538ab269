/*
 * Switches the parts of one gift card between its states, while FormGiftCard decides when. _Init
 * shows the face with the card's buttons off, OnHide turns the card over and allows a tap,
 * OnShowVideo offers the video, and OnGifted opens the card with its marks. Drawing and paying
 * happen in the form, not here.
 */
using Skirmora.Engine;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>One gift card on screen: its back, the currency and amount on its face, the video mark of a card that costs a video, the taken mark.</summary>
public class ItemGiftCard : Behaviour
{
    /// <summary>
    /// Index of the dealt card at the time of _Init, not the position on screen.
    /// </summary>
    public int IDCard;
    public TypeCardGiftBox typeCard;
    public int valueGfit;
    public GameObject imgNotOpen, objGiftCoin, objGiftPvp, objVideo, objDone, objImgSelected;
    public Text txtGift;
    public Button btnClick;
    /// <summary>True once this card has been taken.</summary>
    public bool isTaken;

    public void _Init(TypeCardGiftBox _type, int _value, int _idCard)
    {
        IDCard = _idCard;
        typeCard = _type;
        valueGfit = _value;
        Utils.SetActiveObject(objGiftCoin, _type == TypeCardGiftBox.Coin);
        Utils.SetActiveObject(objGiftPvp, _type == TypeCardGiftBox.PvpCoin);
        if (txtGift)
        {
            txtGift.gameObject.SetActive(true);
            txtGift.text = _value.ToString();
        }
        Utils.SetActiveObject(objVideo, false);
        SetButton(false);
    }

    public void OnHide()
    {
        Utils.SetActiveObject(imgNotOpen, true);
        Utils.SetActiveObject(objGiftCoin, false);
        Utils.SetActiveObject(objGiftPvp, false);
        Utils.SetActiveObject(txtGift ? txtGift.gameObject : null, false);
        Utils.SetActiveObject(objVideo, false);
        SetButton(true);
    }

    public void OnShowVideo() => Utils.SetActiveObject(objVideo, true);

    public void OnGifted()
    {
        isTaken = true;
        Utils.SetActiveObject(objVideo, false);
        Utils.SetActiveObject(objDone, true);
        Utils.SetActiveObject(imgNotOpen, false);
        // Uses the type from the last _Init, so the drawn gift must be written before this runs.
        Utils.SetActiveObject(typeCard == TypeCardGiftBox.Coin ? objGiftCoin : objGiftPvp, true);
        Utils.SetActiveObject(txtGift ? txtGift.gameObject : null, true);
        Utils.SetActiveObject(objImgSelected, true);
    }

    public void SetButton(bool on)
    {
        // Affects only the tap on the card; the video button stays usable.
        if (btnClick) btnClick.interactable = on;
    }
}
