namespace Skirmora.Engine;

/// <summary><see cref="count"/> particles at once, <see cref="time"/> seconds into every cycle of the system.</summary>
public struct ParticleBurst
{
    public float time;
    public int count;

    public ParticleBurst(float time, int count)
    {
        this.time = time;
        this.count = count;
    }
}
