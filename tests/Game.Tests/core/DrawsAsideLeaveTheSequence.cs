using Skirmora.Game.Core;

namespace Skirmora.Game.Tests.Core;

/// <summary>Work run aside draws from a source of its own: a seeded sequence goes on as if it had not run, even when the work fails.</summary>
public class DrawsAsideLeaveTheSequence
{
    [Fact]
    public void The_seeded_sequence_goes_on_where_it_was()
    {
        GameRandom.Seed(5);
        float first = GameRandom.value;
        int second = GameRandom.Range(0, 1000);

        GameRandom.Seed(5);
        var drawnAside = new List<float>();
        GameRandom.Aside(() => { for (int i = 0; i < 3; i++) drawnAside.Add(GameRandom.value); });
        Assert.Equal(first, GameRandom.value);
        Assert.Throws<InvalidOperationException>(() => GameRandom.Aside(() => { GameRandom.value.ToString(); throw new InvalidOperationException(); }));
        Assert.Equal(second, GameRandom.Range(0, 1000));
        Assert.Equal(3, drawnAside.Count);
    }
}
