namespace Skirmora.Engine;

/// <summary>Named drawing layers: a later layer draws above an earlier one. "Default" always exists.</summary>
public static class SortingLayer
{
    private static readonly List<string> names = new() { "Default" };

    public static IReadOnlyList<string> layers => names;

    /// <summary>Sets the layers from back to front ("Default" is added at the back when missing).</summary>
    public static void Define(params string[] backToFront)
    {
        names.Clear();
        if (Array.IndexOf(backToFront, "Default") < 0) names.Add("Default");
        foreach (string n in backToFront)
            if (!string.IsNullOrEmpty(n) && !names.Contains(n)) names.Add(n);
    }

    /// <summary>The draw rank of a layer; an unknown name draws as "Default".</summary>
    public static int GetLayerValueFromName(string name)
    {
        int i = name is null ? -1 : names.IndexOf(name);
        return i < 0 ? names.IndexOf("Default") : i;
    }
}
