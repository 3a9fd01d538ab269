using System.Globalization;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// The price catalogue: one entry per store product with the price text that labels show and the
/// whole-dollar price the purchase log sends. Made once per run from the catalogue
/// (<see cref="Ensure"/>) and kept across scenes; it opens the store with its products when the
/// store has none yet, and takes the store's own price texts once the store's list is in.
/// </summary>
public sealed partial class QX_IAP : Behaviour
{
    private static QX_IAP stored;

    /// <summary>The live catalogue, or null before the first scene made it.</summary>
    public static QX_IAP current => stored ? stored : null;

    /// <summary>The catalogue, one entry per product (a copy of the designers' table: its price texts change).</summary>
    public IdProduct[] idProductIAP = Array.Empty<IdProduct>();

    /// <summary>Whole dollars of the purchase under way, for the purchase log.</summary>
    public int priceByUSD;
    /// <summary>The price text of the purchase under way.</summary>
    public string price = "";

    private GameCatalogue madeFrom;

    /// <summary>Makes the catalogue of this run (again only when another catalogue is in use) and installs the price and purchase links.</summary>
    public static QX_IAP Ensure(GameCatalogue catalogue)
    {
        if (!current || current.madeFrom != catalogue)
        {
            if (current) Destroy(current.gameObject);
            var holder = new GameObject("QX_IAP");
            holder.SetActive(false);
            var iap = holder.AddComponent<QX_IAP>();
            iap.madeFrom = catalogue;
            iap.idProductIAP = catalogue.StoreProducts.Select(Copy).ToArray();
            DontDestroyOnLoad(holder);
            holder.SetActive(true);
            // Made during a scene's build, the component wakes only once the build is over; the
            // screens built next already ask for prices.
            iap.Awake();
        }
        StorePriceLink.LocalizedPrice = () => current?.LocalizedPrice();
        StorePriceLink.Localized = id => current?.Localized(id) ?? "";
        PurchaseGrantLink.Price = () => current?.price ?? "";
        PurchaseGrantLink.PriceByUSD = () => current ? current.priceByUSD : 0;
        current.OpenStore();
        return current;
    }

    protected override void Awake()
    {
        if (ReferenceEquals(stored, this)) return;
        stored = this;
        GetUSDPrice();
    }

    /// <summary>Gives the store the catalogue's products when it has none yet.</summary>
    private void OpenStore()
    {
        IStorePurchases store = PlatformServices.Store;
        if (!store.IsReady) store.Initialize(idProductIAP.Select(p => new StoreProduct(p.idAndroid, p.title, p.price)));
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(stored, this)) stored = null;
    }

    /// <summary>The price text of the first entry keyed <paramref name="idProduct"/>; "" when there is none.</summary>
    public string Localized(string idProduct)
    {
        foreach (IdProduct entry in idProductIAP)
            if (entry.idProd == idProduct) return entry.price;
        return "";
    }

    /// <summary>Takes the store's price texts once the store's product list is in; the dollar prices stay.</summary>
    public void LocalizedPrice()
    {
        IStorePurchases store = PlatformServices.Store;
        if (!store.IsReady) return;
        foreach (IdProduct entry in idProductIAP)
            foreach (StoreProduct product in store.Products)
                if (product.id == entry.idAndroid && product.price.Length > 0) entry.price = product.price;
    }

    /// <summary>Whole dollars of a designer price text: the number before the first "$", rounded half to even; 0 when it is no number.</summary>
    public static int SetPriceUSD(string price)
    {
        string text = price ?? "";
        int dollar = text.IndexOf('$');
        if (dollar >= 0) text = text[..dollar];
        if (!float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out float value)) return 0;
        return (int)MathF.Round(value, MidpointRounding.ToEven);
    }

    public void GetUSDPrice()
    {
        foreach (IdProduct entry in idProductIAP) entry.priceByUSD = SetPriceUSD(entry.price);
    }

    /// <summary>Puts the price of <paramref name="product"/> in place as the purchase under way, for its log.</summary>
    internal void TakePurchase(IAP_Product product)
    {
        string id = product.ToString();
        IdProduct entry = Array.Find(idProductIAP, p => p.idProd == id);
        price = entry?.price ?? "";
        priceByUSD = entry?.priceByUSD ?? 0;
    }

    private static IdProduct Copy(IdProduct p) => new(p.idProd, p.idAndroid, p.idIOS, p.type, p.price) { idIOS = p.idIOS, title = p.title };
}
