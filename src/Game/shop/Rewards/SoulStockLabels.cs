using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>Writes the stock of the ten soul kinds into their labels, Soul1 first.</summary>
public static class SoulStockLabels
{
    public static void Write(Text[] labels)
    {
        for (int i = 0; i < labels.Length && i < 10; i++)
            if (labels[i]) labels[i].text = VariableSystem.GetCountSouls((SoulsID)i).ToString();
    }
}
