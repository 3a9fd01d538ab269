using System.Net.Sockets;

namespace Skirmora.Game.Core.Util;

/// <summary>
/// The default connectivity probe: opens a TCP connection to a public web server's HTTPS port on a
/// worker task and closes it at once. Nothing is sent, so nothing travels in the clear.
/// </summary>
public sealed class TcpConnectivityProbe : IConnectivityProbe
{
    public TcpConnectivityProbe(string host = "www.example.com", int port = 443)
    {
        if (string.IsNullOrWhiteSpace(host)) throw new ArgumentException("The probe needs a host name.", nameof(host));
        if (port is < 1 or > 65535) throw new ArgumentOutOfRangeException(nameof(port), "A port is 1 to 65535.");
        Host = host;
        Port = port;
    }

    public string Host { get; }
    public int Port { get; }

    public Task<bool> ProbeAsync(TimeSpan timeout) => Task.Run(async () =>
    {
        try
        {
            if (timeout < TimeSpan.Zero) timeout = TimeSpan.Zero;
            using var cancel = new CancellationTokenSource(timeout);
            using var client = new TcpClient();
            Task connect = client.ConnectAsync(Host, Port, cancel.Token).AsTask();
            _ = connect.ContinueWith(static t => _ = t.Exception, TaskContinuationOptions.OnlyOnFaulted);
            // The name look-up inside the connect may not honour cancellation everywhere; the delay bounds it.
            Task first = await Task.WhenAny(connect, Task.Delay(timeout, cancel.Token)).ConfigureAwait(false);
            if (first != connect || !connect.IsCompletedSuccessfully) return false;
            return client.Connected;
        }
        catch (Exception)
        {
            return false; // unreachable, refused, name not found or timed out: all mean "no connection"
        }
    });
}
