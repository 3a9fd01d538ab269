/*
 * Runs the local services as a console program: it parses the arguments, starts the host, prints
 * its address and file paths, and waits until asked to stop. It exits with 2 for bad arguments, 1
 * when an I/O error prevents the start, and 0 after a normal stop.
 */
using Skirmora.LocalServices;

// The stand-in of the game's online services on 127.0.0.1. Point the game at it with
// SKIRMORA_LOCAL_SERVICES=<the address printed below>.
LocalServicesOptions options;
try { options = LocalServicesOptions.Parse(args); }
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    Console.Error.WriteLine("Usage: LocalServices [--port N] [--data DIR] [--remote-config FILE] [--logging-key K] [--access-key K] [--verbose]");
    return 2;
}

LocalServicesHost host;
// A port already in use arrives as an IOException; other kinds of failure are not caught here.
try { host = await LocalServicesHost.StartAsync(options); }
catch (IOException e)
{
    Console.Error.WriteLine($"The stand-in could not start on 127.0.0.1:{options.Port} ({e.Message}).");
    return 1;
}
Console.WriteLine($"Skirmora local services on {host.BaseUrl}");
Console.WriteLine($"  records:              {options.DatabasePath}");
Console.WriteLine($"  remote configuration: {options.RemoteConfigFile} (read at every request; edit it freely)");
Console.WriteLine($"  start the game with   SKIRMORA_LOCAL_SERVICES={host.BaseUrl}");
Console.WriteLine("Ctrl+C stops it.");
await host.WaitForShutdownAsync();
await host.DisposeAsync();
return 0;
