using Skirmora.Engine;

namespace Skirmora.Game.Core.Model;

/// <summary>Music that carries on across scenes: the first one created stays, later ones remove themselves.</summary>
public class BackgroundMusic : Behaviour
{
    public static BackgroundMusic Instance;

    protected override void Awake()
    {
        if (Instance)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(gameObject);
    }

    /// <summary>Mutes the music on this object when <paramref name="isSound"/> is false, unmutes it when true.</summary>
    public void OnOffMusic(bool isSound)
    {
        AudioSource music = GetComponent<AudioSource>();
        if (music) music.mute = !isSound;
    }
}
