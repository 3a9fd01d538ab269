namespace Skirmora.Game.State;

/// <summary>One timing value of a hero state, read by the player fighter's set-up.</summary>
public class InforRateCharacter
{
    public int id;
    public string name;
    public float timeRate;
}
