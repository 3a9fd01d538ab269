using System.Runtime;

namespace Skirmora.Engine;

/// <summary>
/// Keeps, in the data folder, the list of methods a start of the program had to compile, and on
/// every later start compiles that list on the machine's other cores while the main thread loads:
/// the game's own code comes compiled ahead of time, but the library code it instantiates over the
/// game's types (the catalogue's JSON reading above all) can only be compiled at run time, and
/// that was a third of a start into a fight. The list is rewritten as each run ends; a missing or
/// unreadable list only means this start compiles as it goes.
/// </summary>
public static class StartupProfile
{
    public const string FileName = "startup.jitprofile";

    /// <summary>Starts recording (and, when a list is there, compiling ahead) for a start whose data folder is <paramref name="folder"/>.</summary>
    public static void Begin(string folder)
    {
        if (string.IsNullOrEmpty(folder) || !Directory.Exists(folder)) return;
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }
}
