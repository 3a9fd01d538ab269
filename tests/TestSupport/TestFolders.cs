namespace Skirmora.TestSupport;

/// <summary>Fresh folders for a test's player data, removed when the test is done.</summary>
public sealed class TestFolders : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("skirmora-test-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
