using Skirmora.Engine;
using Skirmora.Game.Skills;

namespace Skirmora.Game.Menu.Art;

/// <summary>The pictures of the heroes, painted on first use and kept: avatars and the four attack-button icons.</summary>
public sealed class HeroArt
{
    private readonly HeroLook[] looks;
    private readonly Sprite[] portraits;
    private readonly Sprite[,] icons;

    public HeroArt(HeroLook[] looks)
    {
        this.looks = looks ?? throw new ArgumentNullException(nameof(looks));
        portraits = new Sprite[looks.Length];
        icons = new Sprite[looks.Length, 4];
    }

    public int Count => looks.Length;

    public HeroLook Look(int heroId) => looks[heroId];

    /// <summary>The fighter rig a hero is drawn with (rig files are numbered by their rig value), or null.</summary>
    public static SkeletonData RigOf(HeroLook hero)
    {
        // Each rig file is named for its rig value, so a picture reads only the one rig it shows.
        if (hero.Rig is >= 0 and <= byte.MaxValue && Enum.IsDefined((Characters)hero.Rig) && SkeletonLibrary.Get(((Characters)hero.Rig).ToString()) is { } rig && rig.order == hero.Rig)
            return rig;
        return SkeletonLibrary.All.FirstOrDefault(r => r.order == hero.Rig);
    }

    /// <summary>The hero's avatar (128 pixels square), painted (or read from the kept pictures) when first shown.</summary>
    public Sprite Portrait(int heroId)
    {
        if (portraits[heroId] is { } made) return made;
        HeroLook look = looks[heroId];
        Texture picture = KeptPictures.Deferred($"portrait-{heroId}-{Mark(look)}", PortraitSize, PortraitSize, $"portrait_hero{heroId}",
            () => PortraitPainter.Paint(look, RigOf(look), PortraitSize));
        return portraits[heroId] = Sprite.Create(picture, PortraitSize);
    }

    /// <summary>The icon of a slot: 0 melee, 1 spam, 2 power skill 1, 3 power skill 2 (96 pixels square), painted when first shown.</summary>
    public Sprite SkillIcon(int heroId, int slot)
    {
        if (icons[heroId, slot] is { } made) return made;
        HeroLook look = looks[heroId];
        Texture picture = KeptPictures.Deferred($"icon-{heroId}-{slot}-{Mark(look)}", IconSize, IconSize, $"skill{slot}_hero{heroId}",
            () => SkillIconPainter.Paint(look, RigOf(look), slot, IconSize));
        return icons[heroId, slot] = Sprite.Create(picture, IconSize);
    }

    private const int PortraitSize = 128, IconSize = 96;

    // Everything of a look the pictures are painted from.
    private static string Mark(HeroLook look) =>
        KeptPictures.Mark($"{look.Rig}|{look.Skin}|{look.Aura}|{look.Special}|{string.Join(",", look.SkillKinds)}");
}
