using Skirmora.Engine;

namespace Skirmora.Game.Core.Model;

/// <summary>The framework's version text and camera shape setting.</summary>
public class Config : Behaviour
{
    public const string DefaultVersion = "1.0";

    public static string version = DefaultVersion;

    /// <summary>The version text; setting empty or no text gives "1.0".</summary>
    public static string Version
    {
        get => version;
        set => version = string.IsNullOrEmpty(value) ? DefaultVersion : value;
    }

    /// <summary>
    /// Would give the camera the aspect ratio width / height. The engine's cameras take their shape
    /// from the window they draw into, so the request is written to the log and changes nothing.
    /// </summary>
    public static void SetSolution(Camera camera, float width, float height)
    {
        if (camera is null) return;
        Debug.LogWarning($"Config.SetSolution: the camera's aspect ratio follows its window ({camera.aspect:0.###}); {width}/{height} was not applied.");
    }
}
