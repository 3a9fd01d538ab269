using Skirmora.Engine;
using Skirmora.Game.Modes;

namespace Skirmora.Game.Shop;

/// <summary>Puts a hero's portrait on its image the first time it is shown: portraits are painted on first use, so a menu start paints none.</summary>
public sealed class PortraitOnShow : Behaviour
{
    public int hero;

    protected override void OnEnable()
    {
        var image = GetComponent<Image>();
        if (image && image.sprite is null) image.sprite = PvpAvatars.Of(hero);
    }
}
