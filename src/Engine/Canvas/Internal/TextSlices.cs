using System.Runtime.InteropServices;

namespace Skirmora.Engine;

/// <summary>Helpers for label text held as slices (of a string, or of a label's kept characters).</summary>
internal static class TextSlices
{
    /// <summary>True when <paramref name="text"/> is a whole string, handed back in <paramref name="whole"/>.</summary>
    public static bool IsWholeString(ReadOnlyMemory<char> text, out string whole) =>
        MemoryMarshal.TryGetString(text, out whole, out int start, out int length) && start == 0 && length == whole.Length;
}
