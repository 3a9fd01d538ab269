using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Modes;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// The daily flash sale: three heroes by the player's story progress at store sale prices for a
/// little over half an hour after the first menu start of the day, each with a count of copies sold
/// and left that runs down as the sale goes on, and a banner that slides in every minute. The
/// offers close one after another: the first at the sale's end time, the next 300 s and 600 s later.
/// The screen's object stays active so the counts run while its window is hidden.
/// </summary>
public class FormIapShellOnline : FormBase, IFlashSale
{
    public const int Offers = 3, Factors = 10, OfferStepSeconds = 300, SaleSeconds = 1860;
    public const float BannerSlide = 0.3f, BannerStay = 3f, BannerOffsetUnits = 5f, BannerShadow = 24f;

    /// <summary>The hero given for each bought hero's gift popup, by hero id.</summary>
    private static readonly Dictionary<int, int> GiftOfHero = new()
    {
        [1] = 8, [5] = 21, [7] = 9, [10] = 10, [22] = 18, [36] = 19, [46] = 20,
        [53] = 17, [67] = 13, [68] = 11, [69] = 12, [74] = 14, [78] = 15, [80] = 16,
    };

    public int[] idHeroSale = new int[7];
    public float[] hesoDemMin = new float[11];
    public float[] hesoDemMax = new float[11];
    public float[] hesoRD = new float[11];
    public int ShellHero;
    public int LevelCurrent;
    public HeroFlashSale[] heroFlashSales = new HeroFlashSale[Offers];
    public SetTime time;
    /// <summary>Where the banners slide to.</summary>
    public RectTransform pos;
    /// <summary>The visible sale window.</summary>
    public GameObject popup;

    // The day's buy marks ("BuyFlashSale" + k), read when the sale is set up and kept with every
    // press, so the counts run each frame without going to the store.
    private readonly bool[] pressed = new bool[Offers];

    float[] IFlashSale.hesoDemMin => hesoDemMin;
    float[] IFlashSale.hesoDemMax => hesoDemMax;

    public override void Open()
    {
        if (popup) popup.SetActive(true);
        _Init();
        // The labels were left as they were while the window was hidden: they catch up at once.
        foreach (HeroFlashSale offer in heroFlashSales)
            if (offer is not null) offer.shownCount = offer.shownSeconds = int.MinValue;
        if ((time ? time : SetTime.instant) is { } clock) Count(clock.secondsFlashSale, labels: true);
    }

    public override void Close()
    {
        if (popup) popup.SetActive(false);
    }

    public void _Init()
    {
        for (int i = 0; i < Factors; i++)
            hesoRD[i] = SecurePrefs.HasKey(KeyData.HesoFlashSale + i)
                ? SecurePrefs.GetFloat(KeyData.HesoFlashSale + i, 0f)
                : GameRandom.Range(hesoDemMin[i], hesoDemMax[i]);
        for (int k = 0; k < Offers; k++) pressed[k] = SecurePrefs.GetBool(KeyData.BuyFlashSale + k, false);
        LevelCurrent = SecurePrefs.GetInt(KeyData.LevelCurrentForFlashSale, 0);
        int tier = Tier(LevelCurrent);
        for (int k = 0; k < heroFlashSales.Length; k++)
        {
            HeroFlashSale offer = heroFlashSales[k];
            if (offer is null) continue;
            offer.NoHero = tier + k;
            offer._IAP_Product = (IAP_Product)(48 + offer.NoHero);
            offer._IAP_Product_old = (IAP_Product)(41 + offer.NoHero);
            HideBanner(offer);
            offer.idHero = idHeroSale[offer.NoHero];
            offer.arrHeroes = Children(offer.AllHeroSpin);
            // A rig is read the first time it is shown: at the menu's start the window is hidden.
            if (popup && popup.activeSelf) ShowHeroAnim(k, offer.idHero);
            CharacterData[] heroes = DataCache.arrCharData;
            bool known = heroes is not null && offer.idHero >= 0 && offer.idHero < heroes.Length;
            if (offer.nameHeroTxt) offer.nameHeroTxt.text = known ? heroes[offer.idHero].name : "";
            if (offer.iapNew) offer.iapNew.text = StorePriceLink.Localized?.Invoke(offer._IAP_Product.ToString()) ?? "";
            if (offer.iapOld) offer.iapOld.text = StorePriceLink.Localized?.Invoke(offer._IAP_Product_old.ToString()) ?? "";
            bool owned = known && heroes[offer.idHero].isUnlock;
            Buttons(offer, owned ? Shown.Owned : offer.countHeroSell < 1 ? Shown.Over : Shown.Buy);
            ReadyBanner(offer, k);
        }
    }

    // A banner first shown in a running menu built its shapes and laid its text out (its letters
    // measured at their size) in that frame, some tens of KB: it is made ready with the sale instead,
    // with the text it would show now.
    private void ReadyBanner(HeroFlashSale offer, int k)
    {
        if (!offer.NotifiObject) return;
        // Written afresh: the offer's hero may have changed with the player's tier.
        offer.bannerSold = int.MinValue;
        WriteBanner(offer, k);
        foreach (Graphic part in offer.NotifiObject.GetComponentsInChildren<Graphic>(true)) part.Prepare();
    }

    /// <summary>The sale tier of a story level: 0 below 30, then one more every 30 levels, 4 from 120.</summary>
    public static int Tier(int level) => level < 30 ? 0 : level < 60 ? 1 : level < 90 ? 2 : level < 120 ? 3 : 4;

    /// <summary>The count factor step of an offer with <paramref name="t"/> seconds left.</summary>
    public static int Step(int t) => t > 1800 ? 0 : t > 1740 ? 1 : t > 1620 ? 2 : t > 1500 ? 3 : t > 1200 ? 4 : t > 900 ? 5 : t > 600 ? 6 : t > 300 ? 7 : t > 120 ? 8 : 9;

    protected override void Update()
    {
        SetTime clock = time ? time : SetTime.instant;
        if (!clock) return;
        int s = clock.secondsFlashSale;
        // The counts run while the window is hidden; its labels are written only while it shows.
        Count(s, labels: !popup || popup.activeSelf);
        if (s > 0 && s % 60 == 0) Announce(0);
        if (s - 300 > 0 && (s + 20) % 60 == 0) Announce(1);
        if (s - 600 > 0 && (s + 40) % 60 == 0) Announce(2);
        for (int k = 0; k < heroFlashSales.Length; k++)
            if (heroFlashSales[k] is { } offer) MoveBanner(offer, k);
    }

    private void Count(int s, bool labels)
    {
        for (int k = 0; k < heroFlashSales.Length; k++)
        {
            HeroFlashSale offer = heroFlashSales[k];
            if (offer is null) continue;
            int t = s + OfferStepSeconds * k;
            if (t < 1)
            {
                offer.countHeroSell = 0;
                Buttons(offer, Shown.Over);
            }
            else
            {
                int count = (int)(t / hesoRD[Step(t)]) - (k < Offers && pressed[k] ? 1 : 0);
                offer.countHeroSell = Math.Max(0, count);
            }
            if (labels) ShowCounts(k, offer, t);
        }
    }

    /// <summary>The buy button of offer <paramref name="ID"/>.</summary>
    public void BuyHero(int ID)
    {
        if (ID < 0 || ID >= heroFlashSales.Length || heroFlashSales[ID] is not { } offer || offer.countHeroSell <= 0) return;
        // Counted as sold at the press, whether or not the purchase goes through.
        SecurePrefs.SetBool(KeyData.BuyFlashSale + ID, true);
        pressed[ID] = true;
        ShellHero = idHeroSale[offer.NoHero];
        QX_Interface.current?.PurchaseItem(offer._IAP_Product);
    }

    /// <summary>The grant of the hero chosen last.</summary>
    public void BuyHero()
    {
        CharacterData[] heroes = DataCache.arrCharData;
        if (heroes is null || ShellHero < 0 || ShellHero >= heroes.Length) return;
        heroes[ShellHero].isUnlock = true;
        DataCache.LogUnlockHero(ShellHero);
        DataCache.SaveDataChar(ShellHero);
        if (GiftOfHero.TryGetValue(ShellHero, out int gift)) MenuManager.Instance?.formGiftHero?.Init(gift);
        SoundController.Instance?.PlaySound(1);
        _Init();
    }

    public void NotifiShow(int ID)
    {
        HeroFlashSale offer = heroFlashSales[ID];
        if (!offer.notifi) return;
        offer.notifi = false;
        if (!offer.NotifiObject) return;
        offer.NotifiObject.SetActive(true);
        WriteBanner(offer, ID);
        Slide(offer, pos ? pos.anchoredPosition : Vector2.zero);
        OffNotifi(ID);
    }

    private void WriteBanner(HeroFlashSale offer, int ID)
    {
        if (!offer.txtNotifi) return;
        int sold = (int)((SaleSeconds + OfferStepSeconds * ID) / hesoRD[0]) - offer.countHeroSell;
        // The same second announces on each of its frames: the text is written when its count changes.
        if (offer.bannerSold == sold) return;
        offer.bannerSold = sold;
        new LabelWriter(stackalloc char[160]).Add(Text(Key.NotiffiFlashSale1)).Add(sold).Add(Text(Key.NotiffiFlashSale2))
            .Add(offer.nameHeroTxt ? offer.nameHeroTxt.text : null).Add(Text(Key.NotiffiFlashSale3)).ShowIn(offer.txtNotifi);
    }

    /// <summary>Sends the banner of offer <paramref name="ID"/> back out after 3 s of game time.</summary>
    public void OffNotifi(int ID) => heroFlashSales[ID].retreatIn = BannerStay;

    /// <summary>Shows offer <paramref name="NoHeroSale"/>'s preview of hero <paramref name="_id"/>.</summary>
    public void ShowHeroAnim(int NoHeroSale, int _id)
    {
        if (!HeroPreviewTable.TryGet(_id, out int rig, out int skin)) return;
        SetActiveHero(heroFlashSales[NoHeroSale], rig, skin, 0);
    }

    private static void SetActiveHero(HeroFlashSale offer, int rig, int skin, int part)
    {
        if (rig < 0 || rig >= offer.arrHeroes.Length) return;
        for (int i = 0; i < offer.arrHeroes.Length; i++) offer.arrHeroes[i].SetActive(i == rig);
        GameObject shown = offer.arrHeroes[rig];
        Transform t = shown.transform;
        for (int i = 0; i < t.childCount; i++) t.GetChild(i).gameObject.SetActive(false);
        if (part > 0 && part - 1 < t.childCount) t.GetChild(part - 1).gameObject.SetActive(true);
        SkeletonGraphic figure = HeroFigure.Loaded(shown);
        if (!figure) return;
        figure.initialSkinName = skin.ToString();
        figure.Initialize(true);
    }

    private void Announce(int k)
    {
        if (heroFlashSales[k] is not { } offer) return;
        offer.notifi = true;
        NotifiShow(k);
    }

    private void ShowCounts(int k, HeroFlashSale offer, int t)
    {
        if (offer.shownCount != offer.countHeroSell)
        {
            offer.shownCount = offer.countHeroSell;
            int total = (int)((SaleSeconds + OfferStepSeconds * k) / hesoRD[0]);
            new LabelWriter(stackalloc char[96]).Add(Text(Key.AlreadyBuyFlashSale1)).Add(total - offer.countHeroSell).Add(Text(Key.AlreadyBuyFlashSale2)).ShowIn(offer.bought);
            new LabelWriter(stackalloc char[96]).Add(Text(Key.chancesLeftFlashSale1)).Add(offer.countHeroSell).Add(Text(Key.chancesLeftFlashSale2)).ShowIn(offer.rest);
        }
        int left = Math.Max(0, t);
        if (offer.timeLeft && offer.shownSeconds != left)
        {
            offer.shownSeconds = left;
            if (left > 0) new LabelWriter(stackalloc char[64]).Add(Text(Key.EndsIn)).Add(' ').Padded(left / 60, 2).Add(':').Pair(left % 60).ShowIn(offer.timeLeft);
            else offer.timeLeft.text = "";
        }
    }

    private void MoveBanner(HeroFlashSale offer, int k)
    {
        if (offer.retreatIn > 0f)
        {
            offer.retreatIn -= Time.deltaTime;
            if (offer.retreatIn <= 0f) Slide(offer, Offstage(offer));
        }
        if (offer.slide >= 1f || !offer.NotifiObject) return;
        offer.slide = Math.Min(1f, offer.slide + Time.deltaTime / BannerSlide);
        RectTransform.Of(offer.NotifiObject).anchoredPosition = Vector2.Lerp(offer.slideFrom, offer.slideTo, offer.slide);
    }

    private static void Slide(HeroFlashSale offer, Vector2 to)
    {
        // A banner announced again on the frames of its second keeps the move it is making.
        if (!offer.NotifiObject || offer.slideTo == to && (offer.slide < 1f || RectTransform.Of(offer.NotifiObject).anchoredPosition == to)) return;
        offer.slideFrom = RectTransform.Of(offer.NotifiObject).anchoredPosition;
        offer.slideTo = to;
        offer.slide = 0f;
    }

    private void HideBanner(HeroFlashSale offer)
    {
        if (!offer.NotifiObject) return;
        RectTransform.Of(offer.NotifiObject).anchoredPosition = Offstage(offer);
        offer.slide = 1f;
        offer.retreatIn = 0f;
        offer.NotifiObject.SetActive(false);
    }

    /// <summary>
    /// Where a banner waits: five units right of its place, and never less than clear of the
    /// screen's right edge (banners hang from the top right corner), shadow and all: a banner wider
    /// than the five units once stayed peeking in at the edge between its announcements.
    /// </summary>
    private Vector2 Offstage(HeroFlashSale offer)
    {
        Vector2 at = pos ? pos.anchoredPosition : Vector2.zero;
        RectTransform banner = RectTransform.Of(offer.NotifiObject);
        float clear = banner.rect.width * banner.pivot.x + BannerShadow;
        return new Vector2(Math.Max(at.x + BannerOffsetUnits * PopupGiftPack.UnitPixels, clear), at.y);
    }

    private enum Shown { Buy, Owned, Over }

    private static void Buttons(HeroFlashSale offer, Shown shown)
    {
        if (offer.btnBuy) offer.btnBuy.SetActive(shown == Shown.Buy);
        if (offer.btnHasHero) offer.btnHasHero.SetActive(shown == Shown.Owned);
        if (offer.btnOver) offer.btnOver.SetActive(shown == Shown.Over);
    }

    private static GameObject[] Children(Transform holder)
    {
        if (!holder) return Array.Empty<GameObject>();
        var children = new GameObject[holder.childCount];
        for (int i = 0; i < children.Length; i++) children[i] = holder.GetChild(i).gameObject;
        return children;
    }

    private static string Text(Key key) => TextLink.Get(KeyNames.Of(key));
}
