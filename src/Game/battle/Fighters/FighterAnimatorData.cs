using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>The fighters' animation state machine, read once from its data file and shared by every rig.</summary>
public static class FighterAnimatorData
{
    public const string File = "Battle/fighter.animator.json";

    private static AnimatorController controller;

    /// <summary>The controller; a missing or faulty file stops the fight's set-up with its name.</summary>
    public static AnimatorController Controller => controller ??= Load();

    private static AnimatorController Load()
    {
        string path = Path.Combine(Application.resourcesPath, File);
        if (!System.IO.File.Exists(path)) throw new FileNotFoundException($"The fighters' animator data is missing: {path}", path);
        return AnimatorController.FromJson(System.IO.File.ReadAllText(path), File);
    }
}
