using Microsoft.AspNetCore.Routing;

namespace Skirmora.LocalServices;

/// <summary>
/// One service of the stand-in: its tables and its endpoints. Every class of this assembly that
/// implements it is found and mapped at start-up, so a new service is one new file.
/// </summary>
public interface IEndpointGroup
{
    /// <summary>The SQL that creates its tables when they do not exist.</summary>
    string Schema { get; }

    void Map(IEndpointRouteBuilder routes, ServiceDatabase database, LocalServicesOptions options);
}
