/*
 * Checks how a "host:port" text is parsed and when it changes the connectivity probe held by
 * Utils. A refused text still yields the default host and port from TryParse, while Apply then
 * leaves the installed probe as it was. The probe is static, so Dispose puts a new standard one
 * back after each case.
 */
using Skirmora.Game.Battle;
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.Tests.Battle.Flow;

/// <summary>The PvP result's reachability check is aimed at a "host:port" address; bad ones are refused and the probe keeps its aim.</summary>
public class ReachabilityCheckAddress : IDisposable
{
    public void Dispose() => Utils.ConnectivityProbe = new TcpConnectivityProbe();

    [Theory]
    [InlineData("www.example.com:443", true, "www.example.com", 443)]
    [InlineData("probe.skirmora.local:8443", true, "probe.skirmora.local", 8443)]
    [InlineData("no-port", false, ReachabilityAddress.DefaultHost, ReachabilityAddress.DefaultPort)]
    [InlineData("host:0", false, ReachabilityAddress.DefaultHost, ReachabilityAddress.DefaultPort)]
    [InlineData("host:70000", false, ReachabilityAddress.DefaultHost, ReachabilityAddress.DefaultPort)]
    [InlineData(":443", false, ReachabilityAddress.DefaultHost, ReachabilityAddress.DefaultPort)]
    [InlineData("", false, ReachabilityAddress.DefaultHost, ReachabilityAddress.DefaultPort)]
    public void AnAddressIsAHostAndAPort(string address, bool valid, string host, int port)
    {
        // Ports 0 and 70000 are both refused; the second lies above 65535, the highest a TCP port
        // can be.
        Assert.Equal(valid, ReachabilityAddress.TryParse(address, out string h, out int p));
        Assert.Equal((host, port), (h, p));
    }

    [Fact]
    public void TheStandardProbeIsAimedAtTheAddressAndAnInstalledOneIsLeftAlone()
    {
        ReachabilityAddress.Apply("probe.skirmora.local:8443");
        var aimed = Assert.IsType<TcpConnectivityProbe>(Utils.ConnectivityProbe);
        Assert.Equal(("probe.skirmora.local", 8443), (aimed.Host, aimed.Port));

        // Unlike TryParse, Apply does not fall back to the defaults on a bad text: the same probe
        // object stays.
        ReachabilityAddress.Apply("not an address");
        Assert.Same(aimed, Utils.ConnectivityProbe);

        // A probe of another type must survive even a valid address, because only the standard one
        // is re-aimed.
        IConnectivityProbe platform = new PlatformProbe();
        Utils.ConnectivityProbe = platform;
        ReachabilityAddress.Apply("www.example.com:443");
        Assert.Same(platform, Utils.ConnectivityProbe);
    }

    private sealed class PlatformProbe : IConnectivityProbe
    {
        public Task<bool> ProbeAsync(TimeSpan timeout) => Task.FromResult(true);
    }
}
