/*
 * Serves plain HTTP on a free loopback port so request tests need no outside network. The
 * constructor starts listening and leaves Serve running in the background, which hands each
 * request to its own Answer task. The path picks the reply, and paths without a special case get
 * the echo. Dispose cancels waiting replies and closes the listener, which ends the loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Skirmora.Engine.Tests;

/// <summary>
/// A web server on 127.0.0.1 for the request tests: "/echo" answers with what it received,
/// "/slow" answers after three seconds, "/status/N" answers status N, "/image" answers a PNG.
/// </summary>
public sealed class LocalWebServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly CancellationTokenSource stop = new();

    public LocalWebServer()
    {
        Port = FreePort();
        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    public int Port { get; }
    public string Url(string path) => $"http://127.0.0.1:{Port}{path}";

    /// <summary>An address where nothing listens.</summary>
    public static string ClosedUrl => $"http://127.0.0.1:{FreePort()}/";

    /// <summary>
    /// Port 0 makes the system choose an unused port, known only after Start. Stopping the probe
    /// gives the port up again, so HttpListener can bind it or ClosedUrl can point at it.
    /// </summary>
    public static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            // Closing the listener makes the pending wait throw, and that is how the loop normally
            // ends.
            try { context = await listener.GetContextAsync(); }
            catch (Exception) { return; }
            // Not awaited, so a "/slow" request does not hold up the ones after it.
            _ = Task.Run(() => Answer(context));
        }
    }

    private async Task Answer(HttpListenerContext c)
    {
        try
        {
            string path = c.Request.Url!.AbsolutePath;
            string body = await new StreamReader(c.Request.InputStream, Encoding.UTF8).ReadToEndAsync();
            // The token cuts the wait short on Dispose; the exception then leads to the abort
            // below.
            if (path == "/slow") await Task.Delay(3000, stop.Token);
            byte[] reply;
            if (path == "/image")
            {
                reply = TestPng.Make(3, 2, 255, 0, 0);
                c.Response.ContentType = "image/png";
            }
            else
            {
                // "/status/500" sets status 500 but still sends the echo as its body, so tests can
                // check that error answers keep their text.
                if (path.StartsWith("/status/")) c.Response.StatusCode = int.Parse(path["/status/".Length..]);
                var lines = new StringBuilder();
                lines.Append(c.Request.HttpMethod).Append('\n');
                foreach (string name in c.Request.Headers.AllKeys) lines.Append(name).Append(": ").Append(c.Request.Headers[name]).Append('\n');
                lines.Append('\n').Append(body);
                reply = Encoding.UTF8.GetBytes(lines.ToString());
                c.Response.ContentType = "text/plain; charset=utf-8";
            }
            await c.Response.OutputStream.WriteAsync(reply);
            c.Response.Close();
        }
        catch (Exception)
        {
            // Abort may itself fail when the connection is already gone, and nothing awaits this
            // task to hear of it.
            try { c.Response.Abort(); } catch (Exception) { }
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Close();
    }
}
