using Skirmora.Game.Core;

namespace Skirmora.Game.Tests.Core.Localisation;

/// <summary>
/// Every text key has a number of its own: two keys that share one are the same value, so a label
/// of the one shows the other's text (keys added on two branches at once end up numbered alike).
/// </summary>
public class KeyNumbersAreDistinct
{
    [Fact]
    public void NoTwoKeysShareANumber()
    {
        var shared = Enum.GetNames<Key>().GroupBy(name => (int)Enum.Parse<Key>(name))
            .Where(g => g.Count() > 1).Select(g => $"{g.Key}: {string.Join(", ", g)}").ToArray();
        Assert.True(shared.Length == 0, "Keys sharing a number: " + string.Join("; ", shared));
    }
}
