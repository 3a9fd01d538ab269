namespace Skirmora.Game.State;

/// <summary>Whether a hero is only announced for a later update (it cannot be unlocked or bought yet).</summary>
public class WaitForUpdate
{
    /// <summary>Hero id.</summary>
    public int ID;
    public bool isWaitForUpdate;
}
