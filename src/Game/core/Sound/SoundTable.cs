using Skirmora.Engine;

namespace Skirmora.Game.Core;

/// <summary>Reading a clip table by sound number: a number beyond the table is written to the log and plays nothing.</summary>
internal static class SoundTable
{
    public static AudioClip Entry(AudioClip[] table, int number, string tableName)
    {
        if (table is not null && number >= 0 && number < table.Length) return table[number];
        Debug.LogWarning($"There is no {tableName} {number} (the table has {table?.Length ?? 0}).");
        return null;
    }

    /// <summary>The entry when the table has one, else null without a word (a voice table may be shorter than the voices).</summary>
    public static AudioClip EntryOrNone(AudioClip[] table, int number) =>
        table is not null && number >= 0 && number < table.Length ? table[number] : null;
}
