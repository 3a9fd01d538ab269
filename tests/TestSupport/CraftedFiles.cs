using System.Diagnostics;
using System.Text;
using Skirmora.Engine;

namespace Skirmora.TestSupport;

/// <summary>
/// What a damaged, tampered or odd data folder holds, made on purpose: texts of chosen bytes, store
/// files enciphered under the folder's own key, and things that are no regular file. Compiled into
/// the engine's tests as well, which do not see the game.
/// </summary>
public static class CraftedFiles
{
    /// <summary>Text parts as UTF-8, number parts as single bytes, joined in order.</summary>
    public static byte[] Bytes(params object[] parts)
    {
        var bytes = new List<byte>();
        foreach (object part in parts)
        {
            if (part is string s) bytes.AddRange(Encoding.UTF8.GetBytes(s));
            else if (part is byte[] run) bytes.AddRange(run);
            else bytes.Add(Convert.ToByte(part));
        }
        return bytes.ToArray();
    }

    /// <summary>The file an enciphered store named <paramref name="fileName"/> in <paramref name="folder"/> would hold for <paramref name="json"/>.</summary>
    public static byte[] Sealed(string fileName, string folder, byte[] json) => new Sealer(fileName, folder).Seal(json);

    /// <summary>Puts something that is no small regular file at <paramref name="path"/>: "a folder", "a named pipe", "a link to /dev/zero", "a link to itself", or "a huge file" of <paramref name="hugeBytes"/> (sparse, so made at once).</summary>
    public static void MakeOdd(string odd, string path, long hugeBytes = 3L * 1024 * 1024 * 1024)
    {
        switch (odd)
        {
            case "a folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "a named pipe":
                using (Process p = Process.Start("mkfifo", path)) p.WaitForExit();
                break;
            case "a link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a link to itself":
                File.CreateSymbolicLink(path, path);
                break;
            case "a huge file":
                using (var f = new FileStream(path, FileMode.CreateNew)) f.SetLength(hugeBytes);
                break;
            default:
                throw new ArgumentException($"No odd file '{odd}'.", nameof(odd));
        }
    }

    private sealed class Sealer : EncipheredPrefsStore
    {
        private readonly string folder;

        public Sealer(string fileName, string folder) : base(fileName, folder) => this.folder = folder;

        public byte[] Seal(byte[] plain)
        {
            string problem = CheckReady(folder);
            if (problem is not null) throw new InvalidOperationException(problem);
            return Encode(plain).ToArray();
        }
    }
}
