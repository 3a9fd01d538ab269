namespace Skirmora.Game.State;

/// <summary>One entry condition of a league.</summary>
public struct ConditionLeague
{
    public ConditionType conditionType;
    public string value;
    public bool isHaveValue2;
    public string value2;
}
