/*
 * Writes small audio files byte by byte, loads them through AudioClip and compares the result with
 * what was written. Wav builds the header and samples for both WAV theories: the one that must
 * read back, and the one where each file is spoiled in a single way. The other tests feed zero
 * bytes under an .ogg name and fill a clip with no file at all. Files go into a temporary folder
 * owned by the instance; xUnit makes a new instance for each case and disposes it afterwards, so
 * cases share no files.
 */
using System.Buffers.Binary;
using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>WAV files of every common sample format read back as the samples written; bad files give an error naming the file.</summary>
public class ClipsLoadFromFiles : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("skirmora-audio-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Six values split evenly into six mono frames or three stereo ones; a count that the channels
    /// do not divide would break the expected frame count.
    /// </summary>
    private static readonly float[] Wave = { 0f, 0.5f, -0.5f, 0.999f, -1f, 0.25f };

    [Theory]
    [InlineData(1, 8, 1)]
    [InlineData(1, 16, 1)]
    [InlineData(1, 24, 2)]
    [InlineData(1, 32, 2)]
    [InlineData(3, 32, 1)]
    [InlineData(0xFFFE, 16, 2)]
    public void Wav_samples_read_back(int format, int bits, int channels)
    {
        string path = Path.Combine(folder, "s.wav");
        File.WriteAllBytes(path, Wav(format, bits, channels, 22050, Wave));
        AudioClip clip = AudioClip.FromWav(path);
        Assert.Equal((channels, 22050, Wave.Length / channels), (clip.channels, clip.frequency, clip.samples));
        var back = new float[Wave.Length];
        Assert.True(clip.GetData(back, 0));
        // Eight bits give steps of about 0.008, far coarser than 1e-4, so that case gets 1/64,
        // about 0.016. A 16-bit step is about 0.00003.
        float tolerance = bits == 8 ? 1f / 64 : 1e-4f;
        for (int i = 0; i < Wave.Length; i++) Assert.InRange(back[i], Wave[i] - tolerance, Wave[i] + tolerance);
    }

    [Theory]
    [InlineData("not RIFF", "not a WAV file")]
    [InlineData("six channels", "6 channels")]
    [InlineData("96 kHz", "96000 Hz")]
    [InlineData("no data", "no data chunk")]
    [InlineData("12 bits", "12 bits")]
    public void A_bad_wav_names_the_file_and_the_fault(string fault, string said)
    {
        string path = Path.Combine(folder, "bad.wav");
        // Cutting at 36 keeps the 12 bytes up to WAVE, the 8-byte fmt header and its 16-byte body,
        // so the file ends just before the data tag. Twelve zeros make two whole frames of six
        // channels, leaving the channel count as the only fault.
        byte[] bytes = fault switch
        {
            "not RIFF" => "OggS not a wav at all"u8.ToArray(),
            "six channels" => Wav(1, 16, 6, 22050, new float[12]),
            "96 kHz" => Wav(1, 16, 1, 96000, Wave),
            "no data" => Wav(1, 16, 1, 22050, Wave)[..36],
            _ => Wav(1, 12, 1, 22050, Wave),
        };
        File.WriteAllBytes(path, bytes);
        var e = Assert.Throws<InvalidDataException>(() => AudioClip.FromWav(path));
        Assert.Contains(path, e.Message);
        Assert.Contains(said, e.Message);
    }

    [Fact]
    public void A_bad_ogg_names_the_file()
    {
        string path = Path.Combine(folder, "music.ogg");
        // Zeros lack the OggS mark that starts an Ogg page, so decoding has to fail.
        File.WriteAllBytes(path, new byte[200]);
        var e = Assert.Throws<InvalidDataException>(() => AudioClip.Load(path));
        Assert.Contains(path, e.Message);
    }

    [Fact]
    public void A_clip_made_in_code_can_be_filled_and_read()
    {
        AudioClip clip = AudioClip.Create("made", 4, 2, 44100);
        // The offset counts frames, not values: 2 frames of 2 channels skip 4 values, so the data
        // lands at indices 4 to 7.
        Assert.True(clip.SetData(new[] { 0.1f, 0.2f, 0.3f, 0.4f }, 2));
        var back = new float[8];
        clip.GetData(back, 0);
        Assert.Equal(new[] { 0f, 0f, 0f, 0f, 0.1f, 0.2f, 0.3f, 0.4f }, back);
        Assert.Equal(4 / 44100f, clip.length);
        Assert.Throws<ArgumentException>(() => AudioClip.FromSamples("odd", new float[3], 2, 44100));
    }

    private static byte[] Wav(int format, int bits, int channels, int rate, float[] samples)
    {
        // Rounds up to whole bytes: 12 bits take 2 and 24 take 3.
        int bytesPer = bits / 8 == 0 ? 2 : (bits + 7) / 8;
        int dataBytes = samples.Length * bytesPer;
        bool extensible = format == 0xFFFE;
        int fmtSize = extensible ? 40 : 16;
        var w = new MemoryStream();
        var scratch = new byte[4];
        void U32(uint v) { BinaryPrimitives.WriteUInt32LittleEndian(scratch, v); w.Write(scratch, 0, 4); }
        void U16(ushort v) { BinaryPrimitives.WriteUInt16LittleEndian(scratch, v); w.Write(scratch, 0, 2); }
        // The RIFF size counts what follows the size field itself. Six 16-bit mono samples give 4
        // + 8 + 16 + 8 + 12 = 48, in a file of 56 bytes.
        w.Write("RIFF"u8); U32((uint)(4 + 8 + fmtSize + 8 + dataBytes)); w.Write("WAVE"u8);
        w.Write("fmt "u8); U32((uint)fmtSize);
        U16((ushort)format); U16((ushort)channels); U32((uint)rate); U32((uint)(rate * channels * bytesPer));
        U16((ushort)(channels * bytesPer)); U16((ushort)bits);
        // These 24 bytes raise the fmt body from 16 to 40. The 1 is the real sample format (PCM),
        // held in the first two bytes of the sub-format id; the other 14 stay zero, so the case
        // passes only if the loader does not check them.
        if (extensible) { U16(22); U16((ushort)bits); U32(0); U16(1); w.Write(new byte[14]); }
        w.Write("data"u8); U32((uint)dataBytes);
        foreach (float s in samples)
        {
            // Must come before the switch, since 32 bits can also mean integer samples.
            if (format == 3) { U32(BitConverter.SingleToUInt32Bits(s)); continue; }
            switch (bits)
            {
                // Eight-bit WAV is unsigned with silence at 128: 0.5 becomes 64 + 128 = 192.
                case 8: w.WriteByte((byte)Math.Clamp(MathF.Round(s * 127f) + 128, 0, 255)); break;
                case 16: U16((ushort)(short)MathF.Round(s * 32767f)); break;
                case 24:
                    int v = (int)MathF.Round(s * 8388607f);
                    w.WriteByte((byte)v); w.WriteByte((byte)(v >> 8)); w.WriteByte((byte)(v >> 16));
                    break;
                // The scale is a double because a float cannot hold 2147483647 and would round it
                // up past the int range.
                case 32: U32((uint)(int)Math.Round(s * 2147483647.0)); break;
                // Zeros of the right length keep the data chunk as long as its header says.
                default: w.Write(new byte[bytesPer]); break;
            }
        }
        return w.ToArray();
    }
}
