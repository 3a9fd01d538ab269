namespace Skirmora.Engine;

/// <summary>What a path in the data folder names.</summary>
internal enum DataFileKind
{
    Missing,
    Regular,
    Folder,
    /// <summary>A pipe, a device or a socket: opening one may block or never end.</summary>
    Special,
}
