using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.TestSupport;

/// <summary>A running world with the sound and music settings on, and the fight context put back afterwards.</summary>
public abstract class SoundPlayerFixture : FreshProfile
{
    protected readonly GameHost host;

    protected SoundPlayerFixture()
    {
        host = StartHost();
        VariableSystem.IsSound = true;
        VariableSystem.IsMusic = true;
    }

    protected void Frames(int count) => host.RunFrames(count, 0.02f);

    public override void Dispose()
    {
        VariableSystem.IsSound = false;
        VariableSystem.IsMusic = false;
        VariableSystem.IDSelected = 0;
        VariableSystem.gameMode = GameMode.Story;
        VariableSystem.idEnemyVerus = 0;
        base.Dispose();
    }
}
