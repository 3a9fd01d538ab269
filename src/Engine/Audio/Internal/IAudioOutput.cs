namespace Skirmora.Engine;

/// <summary>Where voices are heard: a sound device, or nowhere.</summary>
internal interface IAudioOutput
{
    bool IsAudible { get; }

    /// <summary>Once per frame, after the game's changes: starts new voices, applies volume, pitch and pauses, and queues samples.</summary>
    void Sync(List<AudioVoice> voices);

    /// <summary>A voice is done: stopped (<paramref name="cutShort"/>) or at its clip's end (let what is queued play out).</summary>
    void Release(AudioVoice voice, bool cutShort);
}
