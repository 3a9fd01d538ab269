namespace Skirmora.Game.State;

/// <summary>A hero given by a pack, and the level it is raised to.</summary>
public class GiftHero
{
    public HeroID idHero;
    public int levelHeroGift;
}
