namespace Skirmora.Game.State;

/// <summary>A hero in a rank row.</summary>
public class HeroInrank
{
    /// <summary>Hero id.</summary>
    public int ID;
    public string name = "";
}
