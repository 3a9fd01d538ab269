using Skirmora.Engine;
using Skirmora.Game.Core.Model;

namespace Skirmora.Game.Core.View;

/// <summary>
/// An abstract scene root of the framework: the root in use is <see cref="Instance"/>; when made it
/// fits the camera and takes the framework's sound switch from the older settings store.
/// </summary>
public abstract class SceneBase : Behaviour
{
    public static SceneBase Instance;

    protected override void Awake()
    {
        Instance = this;
        ResizeCamera();
        SoundManager.isSound = DataManager.IsSound();
    }

    public virtual void ExitEvent() { }

    /// <summary>Silences the framework's sounds while the scene changes.</summary>
    public virtual void LoadScene() => SoundManager.isSound = false;

    public virtual void ResizeCamera() { }
}
