using Skirmora.Game.Core;

namespace Skirmora.Game.Tests.Core.Localisation;

/// <summary>A text asked for by its key, even a key no one asked for before, makes no garbage once the language manager runs (a running fight asks for some).</summary>
public class TextsByKeyMakeNothing : LocalisationFixture
{
    [Fact]
    public void Asking_by_key_makes_nothing_and_finds_the_table_text()
    {
        SetDevice("en-US");
        StartManager();
        Assert.Equal(LocalizationManager.instance.GetLocalizedValue(nameof(Key.FightMove4Dir)), LocalizationManager.TextOf(Key.FightMove4Dir));

        long before = GC.GetAllocatedBytesForCurrentThread();
        string a = LocalizationManager.TextOf(Key.FightMove8Dir), b = LocalizationManager.TextOf(Key.Shop);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.NotEqual(a, b);
    }
}
