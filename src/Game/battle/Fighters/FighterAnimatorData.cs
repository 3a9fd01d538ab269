using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Battle;

/// <summary>The fighters' animation state machine, read once from its data file and shared by every rig.</summary>
public static class FighterAnimatorData
{
    public const string File = "Battle/fighter.animator.json";

    private static AnimatorController controller;
    private static readonly ReadOnWorker<AnimatorController> ahead = new();

    /// <summary>The controller; a missing or faulty file stops the fight's set-up with its name.</summary>
    public static AnimatorController Controller => controller ??= ahead.Take(Load);

    /// <summary>Starts reading the controller on a worker, unless it is read already (a start straight into a fight).</summary>
    public static void ReadAhead()
    {
        if (controller is null) ahead.Start(Load);
    }

    private static AnimatorController Load()
    {
        string path = Path.Combine(Application.resourcesPath, File);
        if (!System.IO.File.Exists(path)) throw new FileNotFoundException($"The fighters' animator data is missing: {path}", path);
        return AnimatorController.FromJson(System.IO.File.ReadAllText(path), File);
    }
}
