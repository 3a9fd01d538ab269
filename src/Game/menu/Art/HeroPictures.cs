using Skirmora.Game.State;

namespace Skirmora.Game.Menu.Art;

/// <summary>The run's painter of hero pictures for the menus' screens: made once for the run's catalogue; each picture is painted when first asked for and kept.</summary>
public static class HeroPictures
{
    private static HeroArt art;
    private static GameCatalogue artCatalogue;

    public static HeroArt Of(GameCatalogue catalogue)
    {
        if (art is null || artCatalogue != catalogue) (art, artCatalogue) = (new HeroArt(HeroLook.All(catalogue)), catalogue);
        return art;
    }
}
