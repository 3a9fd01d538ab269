namespace Skirmora.Engine;

/// <summary>Where a step body goes back to when its run ends.</summary>
internal interface IStepBodyShelf
{
    void Put(StepBody body);
}
