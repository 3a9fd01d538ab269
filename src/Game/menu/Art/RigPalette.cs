using Skirmora.Engine;

namespace Skirmora.Game.Menu.Art;

/// <summary>
/// The colours a hero is painted in: its rig's suit colours, with each further skin of the rig
/// turning the suit's hues (and trading its two colours) so heroes sharing a rig stay apart at a glance.
/// </summary>
public sealed record RigPalette(Color Primary, Color Secondary, Color Accent, Color Skin, Color Hair, Color Glow)
{
    private static RigPalette P(string primary, string secondary, string accent, string skin, string hair, string glow) =>
        new(Color.Hex(primary), Color.Hex(secondary), Color.Hex(accent), Color.Hex(skin), Color.Hex(hair), Color.Hex(glow));

    private static readonly RigPalette[] ByRig =
    {
        P("#B3262E", "#E8B33A", "#F6D36B", "#F1C29A", "#3B2618", "#9FF3FF"), // armoured suit
        P("#B8202E", "#2A2D38", "#C9CED8", "#F1C29A", "#3B2618", "#9FF3FF"), // masked acrobat
        P("#3A4A66", "#2B3F8A", "#C9CED8", "#F1C29A", "#E6E6EE", "#8FE8FF"), // storm god
        P("#2F5FA8", "#E9ECF2", "#B3262E", "#F1C29A", "#8A5A2B", "#F2F6FF"), // shield soldier
        P("#1F5C5C", "#1A1A1A", "#F2C230", "#F1C29A", "#1A1A1A", "#FFD43B"), // twin-blade mercenary
        P("#D9DEE8", "#2B5FC4", "#C8283A", "#F1C29A", "#4A3322", "#FF6A3D"), // caped strongman
        P("#3A3F4A", "#1A1C22", "#3FD0C0", "#E8B28C", "#1A1A1A", "#3FD0C0"), // night vigilante
        P("#AEB6C4", "#4B5264", "#FF4545", "#AEB6C4", "#4B5264", "#FF4545"), // robot overlord
        P("#3A1E2E", "#5A5F6B", "#8A8F99", "#D9D2C0", "#1A1A1A", "#FF6A3D"), // skull-faced tyrant
        P("#1E6F7A", "#C9CED8", "#7A4FB3", "#EED7C5", "#111111", "#B68CFF"), // trickster sorcerer
        P("#7A5230", "#8A8F99", "#2A2A2A", "#F1C29A", "#2A2A2A", "#FFB347"), // four-armed scientist
        P("#2A2F3A", "#AEB6C4", "#B3262E", "#E8B28C", "#4A3322", "#F2F6FF"), // steel-armed commando
        P("#B35A1F", "#5A2E12", "#2E6B2E", "#5FAE4A", "#2A3A1E", "#B6FF8F"), // green giant
        P("#2A2F45", "#D9DDE6", "#6A7AA0", "#D9DDE6", "#F2F2F2", "#8FB8FF"), // dark elf lord
        P("#16161C", "#2A2A36", "#3FD0C0", "#1E1E28", "#16161C", "#3FD0C0"), // living-ooze brute
        P("#E07A1F", "#1E9C8C", "#F2C230", "#F1EFE8", "#C8283A", "#F2F6FF"), // laughing clown
        P("#2E7FC8", "#1A1A1A", "#F2F2F2", "#F6E0D2", "#C9A0FF", "#FF6FB5"), // jester brawler
        P("#1E8C7A", "#E8902A", "#F2C230", "#F1C29A", "#6A4222", "#F2F6FF"), // young acrobat
        P("#3A3F4A", "#2A2A2A", "#8A8F99", "#E8B28C", "#2A2A2A", "#FF4545"), // hooded gunman
        P("#5A3A22", "#D4B24C", "#5E7F86", "#5E7F86", "#2A3A40", "#FFD43B"), // titan warlord
        P("#3A5A8C", "#C9A23A", "#C9CED8", "#F1C29A", "#F1C29A", "#8FE8FF"), // power-suited mastermind
        P("#B86B2E", "#1E6F7A", "#E8C36A", "#E8B28C", "#7A2E1E", "#FFD43B"), // amazon warrior
        P("#AEB6C4", "#2A2F3A", "#3FB8FF", "#8A5A3C", "#2A2F3A", "#3FB8FF"), // half-machine hero
        P("#5A3A22", "#2A2630", "#FF6A3D", "#3A3640", "#2A2630", "#FF6A3D"), // dark god of stone
        P("#F2C230", "#1A1A1A", "#FF6A3D", "#F1C29A", "#1A1A1A", "#FFE680"), // lightning speedster
        P("#6E7480", "#3A3F4A", "#C9CED8", "#7FA6A0", "#2A2F3A", "#8FE8FF"), // horned axe warlord
    };

    // Hue turns per skin, kept far apart; skins 4 to 7 also trade the suit's two colours.
    private static readonly float[] Turns = { 0f, 180f, 90f, 270f, 0f, 180f, 90f, 270f, 45f, 225f };

    /// <summary>The palette of a rig's skin: skin 0 is the rig's own colours, later skins turn the suit's hues.</summary>
    public static RigPalette For(int rig, int skin)
    {
        RigPalette p = ByRig[Math.Clamp(rig, 0, ByRig.Length - 1)];
        if (skin <= 0) return p;
        float turn = Turns[skin % Turns.Length];
        bool trade = skin % 8 >= 4;
        Color primary = Vary(trade ? p.Secondary : p.Primary, turn), secondary = Vary(trade ? p.Primary : p.Secondary, turn);
        return p with
        {
            Primary = primary,
            Secondary = skin % 2 == 1 ? secondary.Shade(-0.25f) : secondary,
            Accent = Vary(p.Accent, turn),
            Hair = Vary(p.Hair, turn + 30f),
        };
    }

    // A grey suit has no hue to turn, so it takes on a muted colour instead; a dull one is livened so the turn shows.
    private static Color Vary(Color c, float turn)
    {
        ColorTools.ToHsv(c, out float h, out float s, out float v);
        float hue = s < 0.2f ? turn / 360f + 0.6f : h + turn / 360f;
        return ColorTools.FromHsv(hue % 1f, s < 0.2f ? 0.4f : MathF.Max(s, 0.55f), MathF.Max(0.3f, v), c.a);
    }
}
