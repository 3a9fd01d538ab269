/*
 * Works on bare TCP so that tests can send status lines, headers and bodies an ordinary HTTP
 * server would refuse to produce. The constructor starts the listener and an accept loop; each
 * client gets its own task, which reads up to the blank line ending the request headers, writes
 * the stored bytes and closes.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Skirmora.Engine.Tests;

/// <summary>A server on 127.0.0.1 that answers every request with the same bytes, exactly as given, and closes.</summary>
public sealed class RawReplyServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly byte[] reply;

    public RawReplyServer(byte[] reply)
    {
        this.reply = reply;
        listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>
    /// The listener asks for port 0, so the real port is read from the endpoint, which the
    /// constructor's Start has already settled.
    /// </summary>
    public string Url => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";

    /// <summary>Status line and headers as text, then the body.</summary>
    public static byte[] Reply(string head, byte[] body) =>
        Encoding.ASCII.GetBytes(head.Replace("\n", "\r\n") + "\r\n\r\n").Concat(body).ToArray();

    private async Task Serve()
    {
        while (true)
        {
            TcpClient client;
            // Stopping the listener makes the pending accept throw, which ends the loop.
            try { client = await listener.AcceptTcpClientAsync(); }
            catch (Exception) { return; }
            _ = Task.Run(async () =>
            {
                using (client)
                {
                    try
                    {
                        NetworkStream stream = client.GetStream();
                        var seen = new List<byte>();
                        // Reading one byte at a time stops exactly at the blank line; waiting for
                        // more would hang, as the client is itself waiting for the reply.
                        var one = new byte[1];
                        while (!EndsWithBlankLine(seen) && await stream.ReadAsync(one) == 1) seen.Add(one[0]);
                        await stream.WriteAsync(reply);
                    }
                    catch (IOException) { }
                }
            });
        }
    }

    private static bool EndsWithBlankLine(List<byte> b) =>
        b.Count >= 4 && b[^4] == '\r' && b[^3] == '\n' && b[^2] == '\r' && b[^1] == '\n';

    public void Dispose() => listener.Stop();
}
