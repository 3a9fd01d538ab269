using Skirmora.Engine;

namespace Skirmora.Game.Core.Util;

/// <summary>
/// One list of words for the random names of PvP bots: a text file of names separated by single
/// spaces (it may be wrapped over several lines), each name made of letters only. Loading checks
/// the form and names the file and entry of the first fault.
/// </summary>
public sealed class PlayerNameList
{
    public const string GivenNamesFile = "Names/GivenNames.txt";
    public const string SurnamesFile = "Names/Surnames.txt";

    private static PlayerNameList givenNames;
    private static PlayerNameList surnames;

    private PlayerNameList(string path, string[] words)
    {
        Path = path;
        Words = words;
    }

    public string Path { get; }
    public IReadOnlyList<string> Words { get; }
    public int Count => Words.Count;

    /// <summary>The shipped given names, loaded on first use.</summary>
    public static PlayerNameList GivenNames => givenNames ??= LoadResource(GivenNamesFile);

    /// <summary>The shipped surnames, loaded on first use.</summary>
    public static PlayerNameList Surnames => surnames ??= LoadResource(SurnamesFile);

    private static PlayerNameList LoadResource(string relativePath) =>
        Load(System.IO.Path.Combine(Application.resourcesPath, relativePath));

    /// <summary>Reads and checks a name list; a missing file or a malformed entry is an <see cref="InvalidDataException"/> naming both.</summary>
    public static PlayerNameList Load(string path)
    {
        if (!File.Exists(path)) throw new InvalidDataException($"Name list '{path}' is missing.");
        string[] lines = File.ReadAllLines(path);
        var words = new List<string>(1024);
        for (int line = 0; line < lines.Length; line++)
        {
            if (lines[line].Length == 0) continue;
            string[] parts = lines[line].Split(' ');
            for (int p = 0; p < parts.Length; p++)
            {
                string word = parts[p];
                string where = $"Name list '{path}', line {line + 1}, entry {p + 1}";
                if (word.Length == 0)
                    throw new InvalidDataException($"{where}: empty entry (names are separated by single spaces).");
                foreach (char c in word)
                    if (!char.IsLetter(c))
                        throw new InvalidDataException($"{where} '{word}': names are made of letters only.");
                words.Add(word);
            }
        }
        if (words.Count == 0) throw new InvalidDataException($"Name list '{path}' holds no names.");
        return new PlayerNameList(path, words.ToArray());
    }

    public override string ToString() => $"{Path} ({Count} names)";
}
