namespace Skirmora.Game.State;

/// <summary>A catalogue file that is missing, is not the JSON its table needs, or holds an entry that breaks a table rule.</summary>
public class CatalogueException : Exception
{
    public CatalogueException(string file, string message, Exception inner = null)
        : base($"Catalogue file '{file}': {message}", inner)
    {
        File = file;
    }

    /// <summary>The file's name (for example "heroes.json").</summary>
    public string File { get; }
}
