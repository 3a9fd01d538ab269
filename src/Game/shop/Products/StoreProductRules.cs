using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// The price catalogue's rules: every entry is keyed by a product's name, no product is listed
/// twice, every product (but <see cref="IAP_Product.None"/>) has its entry, and each entry has a
/// store id and a price text, so no buy button shows an empty price or asks the store for nothing.
/// </summary>
internal static class StoreProductRules
{
    internal static QX_IAP.IdProduct[] Checked(QX_IAP.IdProduct[] rows)
    {
        const string file = CatalogueFiles.StoreProducts;
        var seen = new HashSet<IAP_Product>();
        for (int i = 0; i < rows.Length; i++)
        {
            QX_IAP.IdProduct row = rows[i];
            if (!Enum.TryParse(row.idProd, out IAP_Product product) || product == IAP_Product.None || !Enum.IsDefined(product) || row.idProd != product.ToString())
                throw CatalogueReader.RuleBroken(file, i, $"\"idProd\" is \"{row.idProd}\", which names no store product.");
            if (!seen.Add(product))
                throw CatalogueReader.RuleBroken(file, i, $"\"{row.idProd}\" is listed twice.");
            if (string.IsNullOrWhiteSpace(row.idAndroid))
                throw CatalogueReader.RuleBroken(file, i, $"\"{row.idProd}\" has no store id (\"idAndroid\").");
            if (string.IsNullOrWhiteSpace(row.price))
                throw CatalogueReader.RuleBroken(file, i, $"\"{row.idProd}\" has no price text.");
        }
        foreach (IAP_Product product in Enum.GetValues<IAP_Product>())
            if (product != IAP_Product.None && !seen.Contains(product))
                throw new CatalogueException(file, $"the product \"{product}\" has no entry.");
        return rows;
    }
}
