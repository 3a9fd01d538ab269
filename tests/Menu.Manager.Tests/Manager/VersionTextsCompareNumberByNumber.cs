using Skirmora.Game.Core.Util;

namespace Skirmora.Menu.Tests.Manager;

/// <summary>Version texts are compared number by number; a text with two dots is never read as 0.</summary>
public class VersionTextsCompareNumberByNumber
{
    [Theory]
    [InlineData("1.2.3", "1.0.0", true)]
    [InlineData("1.0.10", "1.0.9", true)]
    [InlineData("1.3", "1.2.3", true)]
    [InlineData("2", "1.9.9", true)]
    [InlineData("1.2.4-beta", "1.2.3", true)]
    [InlineData("1.0.0", "1.0.0", false)]
    [InlineData("1.2", "1.2.0", false)]
    [InlineData("1.0.0", "1.2.3", false)]
    [InlineData("0.9", "1.0.0", false)]
    [InlineData("", "1.0.0", false)]
    [InlineData(null, "1.0.0", false)]
    [InlineData("new", "1.0.0", false)]
    public void ALaterVersionIsNewer(string candidate, string running, bool newer) =>
        Assert.Equal(newer, Utils.IsNewerVersion(candidate, running));
}
