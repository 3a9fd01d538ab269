using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// The screens' grant operations, registered by the screens themselves when they are made:
/// <c>ProductGrants.Register(GrantOperation.ShopCoins, this, PurchaseSuccessful)</c> in the screen's
/// Awake. A registration lasts as long as its screen's object; the scene that goes takes its
/// registrations with it. The operation is called with the product bought, even when the screen
/// has been closed since the request.
/// </summary>
public static class ProductGrants
{
    private static readonly List<Registration> registrations = new();

    /// <summary>One screen's grant operation.</summary>
    public sealed class Registration
    {
        internal Registration(GrantOperation operation, Behaviour seller, Action<IAP_Product> grant, Func<bool> showing)
        {
            this.operation = operation;
            this.seller = seller;
            this.grant = grant;
            this.showing = showing;
        }

        public GrantOperation operation { get; }
        public Behaviour seller { get; }
        internal Action<IAP_Product> grant { get; }
        private readonly Func<bool> showing;

        /// <summary>The screen lives (its scene is loaded).</summary>
        public bool Alive => seller;

        /// <summary>The screen is showing: the test the pack view, the flash sale and the roster are chosen by.</summary>
        public bool Showing => Alive && (showing?.Invoke() ?? seller.isActiveAndEnabled);
    }

    /// <summary>
    /// Registers <paramref name="grant"/> as <paramref name="seller"/>'s operation; a later registration
    /// of the same operation takes the place of an earlier one. <paramref name="showing"/> says whether
    /// the screen counts as showing (by default: its object is active and the component enabled).
    /// </summary>
    public static Registration Register(GrantOperation operation, Behaviour seller, Action<IAP_Product> grant, Func<bool> showing = null)
    {
        ArgumentNullException.ThrowIfNull(seller);
        ArgumentNullException.ThrowIfNull(grant);
        registrations.RemoveAll(r => !r.Alive || r.operation == operation);
        var registration = new Registration(operation, seller, grant, showing);
        registrations.Add(registration);
        return registration;
    }

    /// <summary>The live registration of an operation, or null.</summary>
    public static Registration Find(GrantOperation operation)
    {
        for (int i = registrations.Count - 1; i >= 0; i--)
            if (registrations[i].Alive && registrations[i].operation == operation) return registrations[i];
        return null;
    }

    /// <summary>Forgets every registration (tests).</summary>
    public static void Clear() => registrations.Clear();
}
