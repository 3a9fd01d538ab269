namespace Skirmora.Engine;

/// <summary>A resource asked for by path is not among the shipped resources.</summary>
public sealed class ResourceNotFoundException : FileNotFoundException
{
    public ResourceNotFoundException(string resourcePath, string message) : base(message, resourcePath) => ResourcePath = resourcePath;

    /// <summary>The path as the game asked for it.</summary>
    public string ResourcePath { get; }
}
