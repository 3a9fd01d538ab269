namespace Skirmora.Game.State;

/// <summary>How a story opponent is shown: its fighter template, skin and aura.</summary>
public struct EnemyStory
{
    public EnemyID enemyId;
    /// <summary>The fighter template.</summary>
    public int indexHero;
    public bool isHaveSkin;
    /// <summary>Skin number; negative = none.</summary>
    public int idSkin;
    public TypeColorKI typeColorKI;
}
