using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// Which rig, in which skin, previews a hero (catalogue index) on the hero selection, the versus
/// intro and the versus lobby: the hero's own fight row, so a preview always shows the fighter the
/// fight will show. Each screen also names an extra child object of the rig it shows (1-based,
/// 0 for none).
/// </summary>
public static class HeroPreviewTable
{
    /// <summary>The rig and skin of hero <paramref name="heroId"/>; false for an index the table does not hold (the preview stays as it is).</summary>
    public static bool TryGet(int heroId, out int rig, out int skin)
    {
        HeroData[] rows = GameCatalogue.Current.HeroesData;
        rig = skin = 0;
        if (heroId < 0 || heroId >= rows.Length) return false;
        rig = rows[heroId].indexHero;
        skin = rows[heroId].isHaveSkin ? rows[heroId].idSkin : 0;
        return true;
    }

    /// <summary>The extra child the hero selection shows on the rig of <paramref name="heroId"/>.</summary>
    public static int HeroSelectionChild(int heroId) => heroId switch
    {
        0 or 4 or 7 or 11 => 0,
        5 => 3,
        6 => 4,
        _ => 1,
    };

    /// <summary>The extra child the versus lobby shows; hero 18 shows it only on the opponent's side.</summary>
    public static int VersusLobbyChild(int heroId, bool isOpponent)
    {
        if (heroId == 4) return 2;
        bool shown = heroId is >= 1 and <= 3 or >= 8 and <= 10 or 12 or 13 or 19 or >= 63 and <= 83 || (isOpponent && heroId == 18);
        return shown ? 1 : 0;
    }
}
