using Skirmora.Engine;

namespace Skirmora.Game.Core;

/// <summary>
/// Makes a scene's sounds on a worker thread while it starts (the fight's intro runs for seconds),
/// so the first swing or hit in the middle of a fight plays a sound already made instead of pausing
/// the frame to synthesise it. The most used sounds go first; a sound needed before its turn is made
/// where it is needed, as before. The work stops early once the scene that asked is gone.
/// </summary>
public static class SoundsMadeAhead
{
    /// <summary>The work started last (a finished task when there was nothing to make).</summary>
    public static Task Current { get; private set; } = Task.CompletedTask;

    /// <summary>Starts making the deferred clips of <paramref name="tables"/>, in order, while <paramref name="owner"/> lives.</summary>
    public static Task Start(EngineObject owner, params AudioClip[][] tables)
    {
        var clips = new List<AudioClip>();
        foreach (AudioClip[] table in tables)
            if (table is not null)
                foreach (AudioClip clip in table)
                    if (clip is { isDeferred: true } && !clips.Contains(clip)) clips.Add(clip);
        if (clips.Count == 0) return Current = Task.CompletedTask;
        return Current = Task.Run(() =>
        {
            foreach (AudioClip clip in clips)
            {
                // Read across threads on purpose: a late answer costs one more sound made, nothing else.
                if (!owner.IsAlive) return;
                clip.LoadAudioData();
            }
        });
    }
}
