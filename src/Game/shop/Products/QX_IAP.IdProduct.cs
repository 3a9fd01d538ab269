using System.Text.Json.Serialization;

namespace Skirmora.Game.Shop;

public sealed partial class QX_IAP
{
    /// <summary>One entry of the price catalogue: a product's key, its store ids, its kind and the price text shown on labels.</summary>
    public sealed class IdProduct
    {
        /// <summary>The key: the name of the product's <see cref="State.IAP_Product"/> value.</summary>
        public string idProd = "";
        /// <summary>The product's id in the store.</summary>
        public string idAndroid = "";
        /// <summary>Kept for another store; not read.</summary>
        public string idIOS = "";
        public ProductKind type;
        /// <summary>The designer's price text (a number followed by "$"), replaced by the store's own text once the store's list is in.</summary>
        public string price = "";
        /// <summary>What the store's confirmation names the product by.</summary>
        public string title = "";

        /// <summary>Whole dollars of the designer's price text, worked out when the catalogue is made (not a catalogue value).</summary>
        [JsonIgnore] public int priceByUSD;

        public IdProduct() { }

        public IdProduct(string idProd, string idAndroid, string idIOS, ProductKind type, string price)
        {
            this.idProd = idProd;
            this.idAndroid = idAndroid;
            this.type = type;
            this.price = price;
        }
    }
}
