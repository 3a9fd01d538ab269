namespace Skirmora.Engine;

/// <summary>A rig, skin or animation data file that cannot be used; the message names the file and the entry.</summary>
public sealed class SkeletonDataException : Exception
{
    public SkeletonDataException(string message) : base(message) { }

    public SkeletonDataException(string message, Exception inner) : base(message, inner) { }
}
