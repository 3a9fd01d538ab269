namespace Skirmora.Engine;

/// <summary>
/// Marks a branch inside a <see cref="KeptPicture"/> that changes from frame to frame (a filling
/// bar, a countdown): it stays out of the picture and is drawn over it every frame.
/// </summary>
public sealed class DrawnLive : Behaviour
{
}
