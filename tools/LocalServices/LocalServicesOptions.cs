namespace Skirmora.LocalServices;

/// <summary>How the stand-in runs: its port, where it keeps its records, the keys it expects.</summary>
public sealed class LocalServicesOptions
{
    public const int DefaultPort = 5199;

    /// <summary>The port on 127.0.0.1; 0 takes a free one.</summary>
    public int Port { get; set; } = DefaultPort;

    /// <summary>The folder of the records ("services.db") and of the editable remote configuration.</summary>
    public string DataFolder { get; set; } = DefaultDataFolder();

    /// <summary>The reply of the remote configuration, read at every request; made from the shipped one when missing.</summary>
    public string RemoteConfigPath { get; set; }

    /// <summary>The logging endpoint's "apikey" that is accepted; empty accepts any non-empty key.</summary>
    public string LoggingKey { get; set; } = "";

    /// <summary>The "access-key" header that is accepted; empty accepts any non-empty key.</summary>
    public string AccessKey { get; set; } = "";

    /// <summary>The largest request body taken.</summary>
    public long MaxBodyBytes { get; set; } = 64 * 1024;

    /// <summary>Write each request to the console.</summary>
    public bool Verbose { get; set; }

    public string DatabasePath => Path.Combine(DataFolder, "services.db");

    public string RemoteConfigFile => RemoteConfigPath ?? Path.Combine(DataFolder, "remote_config.json");

    public static string DefaultDataFolder()
    {
        string xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string root = !string.IsNullOrWhiteSpace(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "skirmora-local-services");
    }

    /// <summary>Reads "--port N", "--data DIR", "--remote-config FILE", "--logging-key K", "--access-key K", "--verbose".</summary>
    public static LocalServicesOptions Parse(string[] args)
    {
        var o = new LocalServicesOptions();
        for (int i = 0; i < args.Length; i++)
        {
            string Value() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value.");
            switch (args[i])
            {
                case "--port":
                    string p = Value();
                    if (!int.TryParse(p, out int port) || port is < 0 or > 65535) throw new ArgumentException($"--port needs a port number, not '{p}'.");
                    o.Port = port;
                    break;
                case "--data": o.DataFolder = Path.GetFullPath(Value()); break;
                case "--remote-config": o.RemoteConfigPath = Path.GetFullPath(Value()); break;
                case "--logging-key": o.LoggingKey = Value(); break;
                case "--access-key": o.AccessKey = Value(); break;
                case "--verbose": o.Verbose = true; break;
                default: throw new ArgumentException($"Unknown option '{args[i]}'.");
            }
        }
        return o;
    }
}
