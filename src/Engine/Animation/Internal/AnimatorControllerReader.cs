/*
 * Turns JSON text into a checked AnimatorController by calling the same building methods that code
 * would use. Read parses the text, then adds parameters, states with their events and transitions,
 * and any-state transitions, and finally calls Validate, so a controller is returned only once it
 * has passed the whole check. Small helpers fetch each property and decide what a missing or
 * wrongly typed value means. A text label saying which entry is being read travels with every call
 * and ends up at the front of any error.
 */
using System.Text.Json;

namespace Skirmora.Engine;

/// <summary>
/// Reads a controller from JSON:
/// <code>
/// { "name": "Fighter", "defaultState": "idle",
///   "parameters": [ { "name": "isHit", "type": "Bool", "default": 0 } ],
///   "states": [ { "name": "idle", "length": 1, "loop": true, "speed": 1, "motion": "idle_fly_L",
///                 "events": [ { "time": 0.2, "function": "EndScaleHit", "argument": "text" } ],
///                 "transitions": [ { "to": "hit", "exitTime": 0.9, "canTransitionToSelf": false,
///                                    "conditions": [ { "parameter": "isHit", "mode": "If", "threshold": 0 } ] } ] } ],
///   "anyState": [ { "to": "hit", "conditions": [ { "parameter": "Damage", "mode": "If" } ] } ] }
/// </code>
/// Every fault is a <see cref="FormatException"/> naming the source and the entry.
/// </summary>
internal static class AnimatorControllerReader
{
    internal static AnimatorController Read(string json, string source)
    {
        if (string.IsNullOrWhiteSpace(json)) throw new FormatException($"{source}: no animator data.");
        JsonDocument doc;
        try { doc = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip }); }
        catch (JsonException e) { throw new FormatException($"{source}: not valid JSON ({e.Message}).", e); }
        // The document may be disposed on return because the controller keeps only strings,
        // numbers and bools taken from it, never a JsonElement.
        using (doc)
        {
            JsonElement root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new FormatException($"{source}: the animator data must be an object.");
            var c = new AnimatorController(Text(root, "name", source, optional: true) ?? "Controller");
            // Moved on before each entry is read, so the catch below can say where a fault arose
            // even when the exception came from a controller method that knows nothing of the
            // JSON. Entries count from 0: the second parameter is "parameter 1".
            string where = source;
            try
            {
                int i = 0;
                foreach (JsonElement p in Array(root, "parameters", source))
                {
                    where = $"{source}: parameter {i++}";
                    string type = Text(p, "type", where);
                    // TryParse also accepts numerals, so "7" would parse to a value outside the
                    // enum; IsDefined turns it away.
                    if (!Enum.TryParse(type, ignoreCase: false, out AnimatorParameterType kind) || !Enum.IsDefined(kind))
                        throw new FormatException($"{where}: unknown type '{type}' (Float, Int, Bool or Trigger).");
                    // AddParameter normalises the default: 5 for a Bool becomes 1, and 2.5 for an
                    // Int rounds to 2.
                    c.AddParameter(Text(p, "name", where), kind, Number(p, "default", where, 0f));
                }
                i = 0;
                foreach (JsonElement s in Array(root, "states", source))
                {
                    where = $"{source}: state {i++}";
                    string stateName = Text(s, "name", where);
                    // Kept apart from where, which the event and transition loops overwrite, so
                    // that each of their labels starts again from the state's.
                    string stateWhere = where += $" ('{stateName}')";
                    // NaN as the fallback makes length required, while a missing speed means 1.
                    AnimatorState state = c.AddState(stateName, Number(s, "length", where, float.NaN), Flag(s, "loop", where), Number(s, "speed", where, 1f));
                    state.motion = Text(s, "motion", where, optional: true);
                    int e = 0;
                    foreach (JsonElement ev in Array(s, "events", stateWhere))
                    {
                        where = $"{stateWhere}, event {e++}";
                        state.AddEvent(Number(ev, "time", where, float.NaN), Text(ev, "function", where), Argument(ev));
                    }
                    int t = 0;
                    foreach (JsonElement tr in Array(s, "transitions", stateWhere))
                    {
                        where = $"{stateWhere}, transition {t++}";
                        // The destination may be a state listed further down, since names are
                        // resolved only by Validate.
                        ReadTransition(tr, state.AddTransition(Text(tr, "to", where)), where);
                    }
                }
                i = 0;
                foreach (JsonElement tr in Array(root, "anyState", source))
                {
                    where = $"{source}: any-state transition {i++}";
                    ReadTransition(tr, c.AddAnyStateTransition(Text(tr, "to", where)), where);
                }
                where = source;
                string first = Text(root, "defaultState", source, optional: true);
                // Without this entry the controller starts in the first state listed.
                if (first is not null) c.defaultState = first;
                c.Validate();
            }
            catch (FormatException) { throw; }
            catch (Exception e) when (e is ArgumentException or InvalidOperationException)
            {
                // Covers rejected arguments, Validate's faults and the InvalidOperationException
                // JsonElement throws when an entry is not an object.
                throw new FormatException($"{where}: {e.Message}", e);
            }
            return c;
        }
    }

    private static void ReadTransition(JsonElement tr, AnimatorTransition t, string where)
    {
        // Presence is tested first because 0 is a real exit time: it sets hasExitTime, which lets
        // a transition without conditions pass Validate.
        if (tr.TryGetProperty("exitTime", out _)) t.WithExitTime(Number(tr, "exitTime", where, 0f));
        if (Flag(tr, "canTransitionToSelf", where)) t.AllowTransitionToSelf();
        int k = 0;
        foreach (JsonElement cond in Array(tr, "conditions", where))
        {
            string at = $"{where}, condition {k++}";
            string mode = Text(cond, "mode", at);
            if (!Enum.TryParse(mode, ignoreCase: false, out AnimatorConditionMode m) || !Enum.IsDefined(m))
                throw new FormatException($"{at}: unknown mode '{mode}' (If, IfNot, Greater, Less, Equals or NotEqual).");
            // Whether the mode suits the parameter's type is left to Validate.
            t.When(Text(cond, "parameter", at), m, Number(cond, "threshold", at, 0f));
        }
    }

    private static JsonElement.ArrayEnumerator Array(JsonElement e, string property, string where)
    {
        // A default enumerator yields nothing, so a missing or null list reads as an empty one.
        if (!e.TryGetProperty(property, out JsonElement v) || v.ValueKind == JsonValueKind.Null) return default;
        if (v.ValueKind != JsonValueKind.Array) throw new FormatException($"{where}: '{property}' must be a list.");
        return v.EnumerateArray();
    }

    private static string Text(JsonElement e, string property, string where, bool optional = false)
    {
        if (e.ValueKind == JsonValueKind.Object && e.TryGetProperty(property, out JsonElement v) && v.ValueKind == JsonValueKind.String)
            return v.GetString();
        // Optional excuses only a missing or null value; a number given for "motion" is still a
        // fault.
        if (optional && (e.ValueKind != JsonValueKind.Object || !e.TryGetProperty(property, out v) || v.ValueKind == JsonValueKind.Null)) return null;
        throw new FormatException($"{where}: '{property}' must be a text.");
    }

    /// <summary>
    /// A NaN fallback marks the property as required. True and false read as 1 and 0, so a Bool
    /// parameter's default can be written either way, but an explicit null is a fault.
    /// </summary>
    private static float Number(JsonElement e, string property, string where, float fallback)
    {
        if (!e.TryGetProperty(property, out JsonElement v))
        {
            if (float.IsNaN(fallback)) throw new FormatException($"{where}: '{property}' is missing.");
            return fallback;
        }
        if (v.ValueKind == JsonValueKind.True) return 1f;
        if (v.ValueKind == JsonValueKind.False) return 0f;
        // A number too large for a float, such as 1e99, can come back as infinity, hence the
        // finite test.
        if (v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out float f) && float.IsFinite(f)) return f;
        throw new FormatException($"{where}: '{property}' must be a number.");
    }

    private static bool Flag(JsonElement e, string property, string where)
    {
        // Only a missing property means false; null, 0 or "true" in quotes is a fault.
        if (!e.TryGetProperty(property, out JsonElement v)) return false;
        return v.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw new FormatException($"{where}: '{property}' must be true or false."),
        };
    }

    private static object Argument(JsonElement ev)
    {
        if (!ev.TryGetProperty("argument", out JsonElement v)) return null;
        // The number's form picks the type the event receives: 3 arrives as an int, 3.5 and
        // 3000000000 (beyond int) as floats. Null, lists and objects give null.
        return v.ValueKind switch
        {
            JsonValueKind.String => v.GetString(),
            JsonValueKind.Number when v.TryGetInt32(out int i) => i,
            JsonValueKind.Number => v.GetSingle(),
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => null,
        };
    }
}
