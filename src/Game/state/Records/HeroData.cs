namespace Skirmora.Game.State;

/// <summary>How the player's hero is shown: its fighter template, skin, mesh and aura.</summary>
public struct HeroData
{
    public HeroID heroId;
    public int indexHero;
    public bool isHaveSkin;
    public int idSkin;
    public bool isHaveMesh;
    public int idMesh;
    public TypeColorKI typeColorKI;
}
