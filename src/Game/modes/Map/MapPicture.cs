using Skirmora.Engine;
using Skirmora.Game.Menu.Art;

namespace Skirmora.Game.Modes;

/// <summary>Puts the picture of its map on its image the first time it is shown, so the menu starts without painting maps.</summary>
public sealed class MapPicture : Behaviour
{
    public ArenaMap map;
    public Image image;

    protected override void OnEnable()
    {
        if (image && image.sprite is null && map is not null) image.sprite = MapPreviews.Of(map);
    }
}
