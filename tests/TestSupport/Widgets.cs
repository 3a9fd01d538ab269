using Skirmora.Engine;

namespace Skirmora.TestSupport;

/// <summary>
/// Finds the widgets of the loaded scenes by their path of object names ("FormMenu/BtnPlay") or by
/// the text a player reads on them, and clicks them through the real loop (<see cref="Drive.Click(Component, float)"/>).
/// </summary>
public static class Widgets
{
    /// <summary>
    /// The object at <paramref name="path"/>: names joined by "/", the first one anywhere in the
    /// loaded scenes (inactive objects included), each next one among the children of the last.
    /// </summary>
    public static GameObject Find(string path)
    {
        string[] names = path.Split('/');
        foreach (GameObject start in All())
        {
            if (start.name != names[0]) continue;
            GameObject found = Descend(start, names, 1);
            if (found) return found;
        }
        throw new InvalidOperationException($"No object at '{path}' in the loaded scenes.");
    }

    /// <summary>The component <typeparamref name="T"/> on the object at <paramref name="path"/>.</summary>
    public static T Find<T>(string path) where T : Component =>
        Find(path).GetComponent<T>() ?? throw new InvalidOperationException($"'{path}' has no {typeof(T).Name}.");

    /// <summary>The active button whose label reads <paramref name="text"/> (letter case aside).</summary>
    public static Button ButtonWithText(string text)
    {
        foreach (Text label in EngineObject.FindObjectsOfType<Text>())
        {
            if (!label.isActiveAndEnabled || !string.Equals(label.text?.Trim(), text, StringComparison.OrdinalIgnoreCase)) continue;
            for (Transform t = label.transform; t; t = t.parent)
                if (t.gameObject.GetComponent<Button>() is { } b) return b;
        }
        throw new InvalidOperationException($"No shown button reads '{text}'.");
    }

    /// <summary>Clicks the object at <paramref name="path"/> and runs the press and the release.</summary>
    public static void Click(string path) => Drive.Click(Find(path).transform);

    /// <summary>Clicks the button that reads <paramref name="text"/>.</summary>
    public static void ClickText(string text) => Drive.Click(ButtonWithText(text));

    private static GameObject Descend(GameObject from, string[] names, int index)
    {
        if (index == names.Length) return from;
        Transform t = from.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            GameObject child = t.GetChild(i).gameObject;
            if (child.name != names[index]) continue;
            GameObject found = Descend(child, names, index + 1);
            if (found) return found;
        }
        return null;
    }

    private static IEnumerable<GameObject> All()
    {
        foreach (Transform t in EngineObject.FindObjectsOfType<Transform>(includeInactive: true)) yield return t.gameObject;
    }
}
