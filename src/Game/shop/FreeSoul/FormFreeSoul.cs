using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>The free-souls tab of the souls screens: one entry per soul kind, each a soul for a video and then its own cool-down; the stock of every kind beside them.</summary>
public class FormFreeSoul : FormBase
{
    /// <summary>The stock of Soul1 to Soul10.</summary>
    public Text[] txtCountItems = Array.Empty<Text>();
    public ItemSoulFreeShop[] arrItems = Array.Empty<ItemSoulFreeShop>();

    public override void Open()
    {
        _Init();
        base.Open();
    }

    public void _Init()
    {
        SetCountItems();
        foreach (ItemSoulFreeShop item in arrItems) item.InitTime();
    }

    public void SetCountItems() => SoulStockLabels.Write(txtCountItems);

    public override void Close() => base.Close();
}
