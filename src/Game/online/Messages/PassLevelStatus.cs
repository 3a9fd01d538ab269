namespace Skirmora.Game.Online.ZVNetWork;

/// <summary>How a logged level ended, sent as its lower-case name.</summary>
public enum PassLevelStatus
{
    Fail = 0,
    Pass = 1,
    FailAfterPassed = 2,
    Repass = 3,
}
