using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>The colour of each soul kind, from the weakest (kind 1, pale green) to the strongest (kind 10, crimson).</summary>
public static class SoulLook
{
    public static readonly Color[] Colors =
    {
        Color.Hex("#9BF28A"), Color.Hex("#57D6FF"), Color.Hex("#6F8CFF"), Color.Hex("#B07CFF"), Color.Hex("#FF7CE0"),
        Color.Hex("#FFB14A"), Color.Hex("#FFE04A"), Color.Hex("#FF6A3D"), Color.Hex("#E8F4FF"), Color.Hex("#FF2E55"),
    };

    public static Color Of(SoulsID kind)
    {
        int i = (int)kind;
        return i >= 0 && i < Colors.Length ? Colors[i] : Color.white;
    }

    /// <summary>Paints a soul image (a glowing flame drawn as a shape) in the kind's colour.</summary>
    public static void Paint(Image image, SoulsID kind)
    {
        if (!image) return;
        Color c = Of(kind);
        image.SetGradient(c.Shade(-0.35f), c.Shade(0.35f));
        image.outlineColor = c.Shade(-0.6f);
    }

    /// <summary>The flame outline of a soul image, in the image's unit square.</summary>
    public static List<Vector2> Flame() => new()
    {
        new(0.5f, 0f), new(0.78f, 0.1f), new(0.9f, 0.32f), new(0.84f, 0.58f), new(0.68f, 0.78f), new(0.62f, 0.62f),
        new(0.5f, 1f), new(0.36f, 0.66f), new(0.3f, 0.8f), new(0.14f, 0.56f), new(0.1f, 0.32f), new(0.22f, 0.1f),
    };
}
