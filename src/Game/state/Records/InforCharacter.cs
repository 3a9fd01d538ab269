using Skirmora.Game.Skills;

namespace Skirmora.Game.State;

/// <summary>
/// One hero of the catalogue as the fighters are built from it: its rig, the player's and the
/// computer's fighter templates, names, avatars, skins and meshes, one set for each side.
/// </summary>
public class InforCharacter
{
    /// <summary>The hero id; the table is indexed by it.</summary>
    public int ID;
    public Characters characters;
    public string namePL;
    /// <summary>The player's fighter template.</summary>
    public int indexHero;
    public int indexAvtPL;
    public bool isHaveSkinPL = true;
    public int indexSkinPL;
    public int indexMeshPL;
    public EnemyID enemy;
    public string nameEN;
    /// <summary>The computer's fighter template.</summary>
    public int indexEnemy;
    public int indexAvtEN;
    public bool isHaveSkinEN = true;
    public int indexSkinEN;
    public int indexMeshEN;
}
