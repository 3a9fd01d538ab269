using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>The badge colours of the ranks: grey and green for the low ranks, through blue and purple, to gold, red and the rainbow pink of the highest.</summary>
public static class RankLook
{
    private static readonly Color[] Tiers =
    {
        Color.Hex("#9AA3B8"), Color.Hex("#5FD06A"), Color.Hex("#3FB6F2"), Color.Hex("#5B7BFF"), Color.Hex("#A86BFF"),
        Color.Hex("#FF8A3D"), Color.Hex("#FFC93C"), Color.Hex("#FF4D5E"), Color.Hex("#FF5FD0"), Color.Hex("#C86BFF"), Color.Hex("#FFE9A8"),
    };

    /// <summary>The bottom and top colours of a rank's badge.</summary>
    public static (Color low, Color high) Colours(RankID rank)
    {
        int order = VariableSystem.ConvertRankToInt(rank);
        Color c = Tiers[Math.Clamp((order + 1) / 2, 0, Tiers.Length - 1)];
        return (c.Shade(-0.3f), c.Shade(0.25f));
    }
}
