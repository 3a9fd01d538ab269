/*
 * Writes three small JSON files into a uniquely named temporary folder when constructed, and
 * deletes the folder when disposed. The rig file names the body and animation files by their stem
 * "tiny", so Load needs all three in place. Tests vary the rig through the constructor's
 * arguments, or replace a file with Write before calling Load.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Skeleton;

/// <summary>
/// A throwaway rig folder: a two-bone arm with one part, a skin, and animations given by the test
/// ("swing" 1 s with a "hit" event at 0.25 s, "wave" 0.5 s with no events, unless replaced).
/// </summary>
internal sealed class TinyRigFolder : IDisposable
{
    public const string DefaultAnimations = """
        {
          "swing": { "keys": [ { "t": 0, "pose": "down" }, { "t": 1, "pose": "up" } ], "events": [ { "t": 0.25, "name": "hit" } ] },
          "wave": { "keys": [ { "t": 0, "pose": "down" }, { "t": 0.5, "pose": "up" } ] }
        }
        """;

    /// <summary>
    /// The arguments are pasted into the JSON unescaped. A rigExtra that is not empty must end with
    /// a comma, because the "skins" member follows it directly.
    /// </summary>
    public TinyRigFolder(string animations = DefaultAnimations, string rigExtra = "", string partColor = "primary")
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "rigs-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        Write("tiny.body.json", $$"""
            {
              "palette": { "primary": "#FF0000", "outline": "#000000" },
              "bones": [
                { "name": "root", "x": 0, "y": 0 },
                { "name": "arm", "parent": "root", "x": 0, "y": 1, "angle": 0, "length": 1 }
              ],
              "parts": [ { "name": "arm", "bone": "arm", "shape": "capsule", "radius": 0.1, "color": "{{partColor}}", "order": 1 } ]
            }
            """);
        Write("tiny.anims.json", $$"""
            { "poses": { "down": { "arm": -90 }, "up": { "arm": 90 } }, "animations": {{animations}} }
            """);
        // Skin "0" keeps the body's red primary, while skin "1" replaces it with green, so the two
        // can be told apart by colour.
        Write("Tiny.rig.json", $$"""
            { "name": "Tiny", "body": "tiny", "animations": "tiny", {{rigExtra}}
              "skins": [ { "name": "0" }, { "name": "1", "palette": { "primary": "#00FF00" } } ] }
            """);
    }

    public string Path { get; }

    public string RigFile => System.IO.Path.Combine(Path, "Tiny.rig.json");

    public void Write(string name, string text) => File.WriteAllText(System.IO.Path.Combine(Path, name), text);

    public SkeletonData Load() => SkeletonDataLoader.LoadRig(RigFile);

    public void Dispose()
    {
        // A folder that is already gone raises an IOException, which must not fail a test that has
        // finished.
        try { Directory.Delete(Path, true); } catch (IOException) { }
    }
}
