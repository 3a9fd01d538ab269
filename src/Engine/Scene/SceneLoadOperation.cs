namespace Skirmora.Engine;

/// <summary>
/// A scene load in progress. <see cref="progress"/> climbs from 0 to 0.9 while the load prepares and
/// reaches 1 when the new scene has replaced the old one; with <see cref="allowSceneActivation"/>
/// off it waits at 0.9.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }
    public float progress { get; internal set; }
    public bool isDone { get; internal set; }
    public bool allowSceneActivation { get; set; } = true;

    /// <summary>Runs once, when the new scene is in place.</summary>
    public event Action<SceneLoadOperation> completed;

    internal void Complete()
    {
        progress = 1f;
        isDone = true;
        completed?.Invoke(this);
    }
}
