namespace Skirmora.Engine;

/// <summary>No sound device: voices run their course unheard.</summary>
internal sealed class SilentAudioOutput : IAudioOutput
{
    public static readonly SilentAudioOutput Instance = new();

    public bool IsAudible => false;
    public void Sync(List<AudioVoice> voices) { }
    public void Release(AudioVoice voice, bool cutShort) { }
}
