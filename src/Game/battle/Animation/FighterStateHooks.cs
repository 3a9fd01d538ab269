using System.Text.Json;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

/// <summary>
/// Puts the animation hooks on a fighter's animator from their data file: each entry names a state
/// of the fighters' animator, the hook's kind and its values, and every rig gets its own hooks with
/// its own side. The rig also gets the <see cref="AnimEvent"/> that ends its hit reactions. The file
/// is read once; a fault names the file and the entry.
/// </summary>
public static class FighterStateHooks
{
    public const string File = "Battle/fighter.hooks.json";

    private static HookTable table;
    private static readonly ReadOnWorker<HookTable> ahead = new();

    private sealed class HookTable
    {
        public HookEntry[] hooks { get; set; } = Array.Empty<HookEntry>();
        public AnimEventEntry animEvent { get; set; }
    }

    private sealed class HookEntry
    {
        public string state { get; set; }
        public string hook { get; set; }
        public string nameAnim { get; set; }
        public int index { get; set; }
        public bool OnSpecialMeleeAtk { get; set; }
        public bool isTeleport { get; set; }
        public string boolName { get; set; }
        public int idSkillCount { get; set; }
    }

    private sealed class AnimEventEntry
    {
        public string strAnimDefault { get; set; }
    }

    /// <summary>Attaches the hooks of <paramref name="side"/> to the animator on <paramref name="rig"/> and adds its <see cref="AnimEvent"/>.</summary>
    public static void Attach(GameObject rig, TargetType side)
    {
        Animator animator = rig.GetComponent<Animator>()
            ?? throw new InvalidOperationException($"The rig '{rig.name}' has no animator to hook.");
        ReadTable();
        HookTable data = table;
        for (int i = 0; i < data.hooks.Length; i++)
        {
            HookEntry entry = data.hooks[i];
            if (!animator.controller.HasState(entry.state))
                throw new InvalidOperationException($"{File}: hook {i} is for state '{entry.state}', which the fighters' animator does not have.");
            animator.AddHook(entry.state, Make(entry, side, i));
        }
        var animEvent = rig.GetComponent<AnimEvent>() ?? rig.AddComponent<AnimEvent>();
        if (data.animEvent?.strAnimDefault is { } state) animEvent.strAnimDefault = state;
    }

    /// <summary>Reads the shipped hook table now (or takes it from <see cref="ReadTableAhead"/>), unless it is read already.</summary>
    public static void ReadTable() => table ??= ahead.Take(ReadShipped);

    /// <summary>Starts reading the shipped hook table on a worker, unless it is read already (a start straight into a fight).</summary>
    public static void ReadTableAhead()
    {
        if (table is null) ahead.Start(ReadShipped);
    }

    private static HookTable ReadShipped() => Load(Path.Combine(Application.resourcesPath, File));

    /// <summary>Reads a hook table (the shipped one unless a test gives another).</summary>
    internal static void Use(string path) => table = path is null ? null : Load(path);

    private static HookTable Load(string path)
    {
        if (!System.IO.File.Exists(path)) throw new FileNotFoundException($"The fighters' hook data is missing: {path}", path);
        var options = new JsonSerializerOptions { ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        try
        {
            return PlainRecordReader.Deserialize<HookTable>(System.IO.File.ReadAllText(path), options)
                ?? throw new FormatException($"{File}: no hook data.");
        }
        catch (JsonException e)
        {
            throw new FormatException($"{File}: {e.Message}", e);
        }
    }

    private static StateHook Make(HookEntry e, TargetType side, int at) => e.hook switch
    {
        nameof(OnEventAnimator) => new OnEventAnimator { nameAnim = e.nameAnim, types = side },
        nameof(OpenCollider) => new OpenCollider { types = side, index = e.index, OnSpecialMeleeAtk = e.OnSpecialMeleeAtk, isTeleport = e.isTeleport },
        nameof(ChangeStateAnimator) => new ChangeStateAnimator { boolName = e.boolName, type = side, idSkillCount = e.idSkillCount },
        _ => throw new FormatException($"{File}: hook {at} has the unknown kind '{e.hook}' (OnEventAnimator, OpenCollider or ChangeStateAnimator)."),
    };
}
