using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>One offer of the flash sale: the hero, its two prices, its counts and its banner.</summary>
public sealed class HeroFlashSale
{
    public int idHero;
    /// <summary>The offer's slot in <see cref="FormIapShellOnline.idHeroSale"/>.</summary>
    public int NoHero;
    public Text nameHeroTxt;
    public Text iapOld, iapNew;
    public GameObject btnBuy, btnHasHero, btnOver;
    public Text bought, rest;
    /// <summary>Time left of this offer.</summary>
    public Text timeLeft;
    public Transform AllHeroSpin;
    public GameObject[] arrHeroes = Array.Empty<GameObject>();
    /// <summary>Heroes left in this offer.</summary>
    public int countHeroSell;
    public IAP_Product _IAP_Product;
    public IAP_Product _IAP_Product_old;
    public GameObject NotifiObject;
    public Text txtNotifi;
    public bool notifi;

    // What the labels show now, so they are written only when it changes.
    internal int shownCount = int.MinValue, shownSeconds = int.MinValue, bannerSold = int.MinValue;
    // The banner's slide: where it goes, from where, and how far along; and when it goes back.
    internal Vector2 slideFrom, slideTo;
    internal float slide = 1f, retreatIn;
}
