/*
 * Builds, starts and stops the web server for the endpoint groups, which share one database and
 * one set of options. StartAsync is the way to get an instance, as the constructor is private: it
 * creates the tables, maps the routes, starts listening and then reads back the bound address. The
 * caller waits for shutdown and then disposes the host.
 */
using System.Net;
using System.Reflection;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Skirmora.LocalServices;

/// <summary>The stand-in running on 127.0.0.1 (never on another address), with every endpoint group mapped.</summary>
public sealed class LocalServicesHost : IAsyncDisposable
{
    private readonly WebApplication app;

    private LocalServicesHost(WebApplication app, ServiceDatabase database, LocalServicesOptions options)
    {
        this.app = app;
        Database = database;
        Options = options;
    }

    /// <summary>The address the game is pointed at, such as http://127.0.0.1:5199.</summary>
    public string BaseUrl { get; private set; } = "";

    public ServiceDatabase Database { get; }
    public LocalServicesOptions Options { get; }

    /// <summary>
    /// Starts the stand-in. <paramref name="beforeEndpoints"/> may add middleware in front of the
    /// endpoints (tests use it to make the services slow or failing).
    /// </summary>
    public static async Task<LocalServicesHost> StartAsync(LocalServicesOptions options, Action<WebApplication> beforeEndpoints = null)
    {
        // Does nothing when the folder exists. It is needed beyond the database, as the editable
        // configuration is copied here by default.
        Directory.CreateDirectory(options.DataFolder);
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Logging.ClearProviders();
        if (options.Verbose) builder.Logging.AddSimpleConsole(o => o.SingleLine = true);
        builder.WebHost.UseKestrel(k =>
        {
            // With port 0 the system picks a free port, so the real address is known only after
            // the start.
            k.Listen(IPAddress.Loopback, options.Port);
            k.Limits.MaxRequestBodySize = options.MaxBodyBytes;
            k.AddServerHeader = false;
        });
        WebApplication app = builder.Build();
        beforeEndpoints?.Invoke(app);

        var database = new ServiceDatabase(options.DatabasePath);
        foreach (IEndpointGroup group in Groups())
        {
            // Runs at every start and before the server listens, so the SQL must accept tables
            // that already exist, and no request can arrive before they do.
            database.Execute(group.Schema);
            group.Map(app, database, options);
        }

        var host = new LocalServicesHost(app, database, options);
        await app.StartAsync().ConfigureAwait(false);
        // Read only after StartAsync, when the server has replaced a port of 0 with the one it
        // bound.
        string address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        // The trailing slash goes so that paths beginning with "/" can be appended directly.
        host.BaseUrl = address.Replace("localhost", "127.0.0.1", StringComparison.Ordinal).TrimEnd('/');
        return host;
    }

    /// <summary>Runs until the process is asked to stop.</summary>
    public Task WaitForShutdownAsync() => app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        // Stopping first gives requests in progress a chance to end before the application's
        // services are disposed.
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
    }

    /// <summary>
    /// A group needs a public parameterless constructor to be created here. Sorting by name fixes
    /// the order of set-up, as reflection promises none: LoggingEndpoints comes before
    /// RemoteApiEndpoints, then UserEndpoints.
    /// </summary>
    private static IEnumerable<IEndpointGroup> Groups() =>
        Assembly.GetExecutingAssembly().GetTypes()
            .Where(t => t.IsClass && !t.IsAbstract && typeof(IEndpointGroup).IsAssignableFrom(t))
            .OrderBy(t => t.Name, StringComparer.Ordinal)
            .Select(t => (IEndpointGroup)Activator.CreateInstance(t)!);
}
