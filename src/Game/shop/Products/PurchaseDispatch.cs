using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// Grants completed purchases. Each request is bound, when asked for, to the scene it was asked in
/// and to the grant operation that sells its product (<see cref="ProductGrants"/>; a pack, hero or
/// flash-sale product to whichever of the pack view, the flash sale and the hero roster was showing,
/// in that order). When the store completes it, the grant adds the product's purchase points, writes
/// the purchase log under its place, shows the points and calls that operation, whether or not its
/// screen is still open; in the menu the three-day ladder then refreshes its note.
/// </summary>
public static class PurchaseDispatch
{
    /// <summary>Opens purchases: the facade binds each request here and shows the loaded scene's overlay.</summary>
    public static void Install()
    {
        PurchaseGrantLink.ShowOverlay = shown =>
        {
            GameObject overlay = RewardPopups.PurchaseOverlay;
            if (overlay) overlay.SetActive(shown);
        };
        PurchaseGrantLink.Bind = Bind;
    }

    /// <summary>The grant of a request asked for now, in the loaded scene.</summary>
    public static Action Bind(IAP_Product product)
    {
        bool inMenu = MenuManager.Instance is not null;
        ProductGrants.Registration seller = Seller(product, inMenu);
        return () => Deliver(product, inMenu, seller);
    }

    private static bool IsChain(int v) => v is (>= 10 and <= 17) or 19 or 29 or (>= 41 and <= 98);

    /// <summary>The operation a product goes to in a scene; for pack, hero and flash-sale products the first of their screens that is showing.</summary>
    internal static ProductGrants.Registration Seller(IAP_Product product, bool inMenu)
    {
        int v = (int)product;
        if (IsChain(v))
        {
            if (!inMenu) return null;
            foreach (GrantOperation op in new[] { GrantOperation.PackView, GrantOperation.FlashSaleHero, GrantOperation.RosterHero })
                if (ProductGrants.Find(op) is { Showing: true } showing) return showing;
            return null;
        }
        GrantOperation? operation = v switch
        {
            >= 0 and <= 9 => GrantOperation.ShopCoins,
            18 => inMenu ? GrantOperation.PackView : GrantOperation.WinDoubleCoin,
            20 => inMenu ? GrantOperation.VipPack : null,
            21 => GrantOperation.DailyChallengeEntry,
            22 or 40 => inMenu ? null : GrantOperation.Revive,
            >= 23 and <= 28 => GrantOperation.ShopCrystals,
            >= 30 and <= 37 => GrantOperation.SoulPack,
            38 or 39 => inMenu ? GrantOperation.TowerJoin : null,
            _ => null,
        };
        return operation is GrantOperation op2 ? ProductGrants.Find(op2) : null;
    }

    private static void Deliver(IAP_Product product, bool inMenu, ProductGrants.Registration bound)
    {
        int v = (int)product;
        // The screen the request was bound to is gone only when its scene went; then the loaded
        // scene's own seller of the product takes the grant (never a pack or hero, which are chosen by sight).
        ProductGrants.Registration seller = bound is { Alive: true } ? bound : IsChain(v) ? null : Seller(product, MenuManager.Instance is not null);
        QX_IAP.current?.TakePurchase(product);
        int points = VariableSystem.ReturnPoint(product);

        switch (v)
        {
            case >= 0 and <= 9:
                AddPoints(points);
                Log("iapshop");
                RewardPopups.Points(points);
                Grant(seller, product);
                break;
            case 18:
                AddPoints(points);
                Log(inMenu ? "iappack" : "iapdoublecoinendgame");
                Grant(seller, product);
                RewardPopups.Points(points);
                break;
            case 20:
                AddPoints(points);
                Log("iapvippvp");
                if (inMenu)
                {
                    RewardPopups.Points(points);
                    Grant(seller, product);
                }
                break;
            case 21:
                Grant(seller, product);
                Debug.LogDebug("IAP " + product);
                // The entry's grant adds its own point; the ladder's note waits for the next purchase.
                Log("iapdailychallenge");
                return;
            case 22:
                Grant(seller, product);
                Log("iaprebornchallenge");
                break;
            case >= 23 and <= 28:
                AddPoints(points);
                Log("iapshop");
                Grant(seller, product);
                RewardPopups.Points(points);
                break;
            case >= 30 and <= 37:
                Log("iapisotopepack");
                Grant(seller, product);
                break;
            case 38 or 39:
                Grant(seller, product);
                Log("iapsurvivalmode");
                break;
            case 40:
                Grant(seller, product);
                Log("iaprebornsurvivalchallenge");
                break;
            case > 98:
                break;
            default:
                GrantByChain(product, points, inMenu ? seller : null);
                break;
        }
        if (inMenu) MenuManager.Instance?.form3Day?.ShowNote();
        Debug.LogDebug("Purchase success");
    }

    private static void GrantByChain(IAP_Product product, int points, ProductGrants.Registration seller)
    {
        if (seller is null)
        {
            Debug.LogWarning($"'{product}' was bought with none of the pack view, the flash sale or the hero roster showing; nothing is granted.");
            return;
        }
        AddPoints(points);
        switch (seller.operation)
        {
            case GrantOperation.PackView:
                Log("iappack");
                RewardPopups.Points(points);
                break;
            case GrantOperation.FlashSaleHero:
                RewardPopups.Points(points);
                break;
            default:
                Debug.LogDebug("Unlock Hero IAP");
                RewardPopups.Points(points);
                break;
        }
        seller.grant(product);
    }

    private static void Grant(ProductGrants.Registration seller, IAP_Product product)
    {
        if (seller is null)
        {
            Debug.LogWarning($"No screen of this scene grants '{product}'; nothing is granted.");
            return;
        }
        seller.grant(product);
    }

    private static void AddPoints(int points) => VariableSystem.PointBuyIAP += points;

    private static void Log(string where)
    {
        Debug.LogDebug("Purchase log at " + where);
        QX_Interface.current?.LogIAP(where, VariableSystem.LevelMax);
    }
}
