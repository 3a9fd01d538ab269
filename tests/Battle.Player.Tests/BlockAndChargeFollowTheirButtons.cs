/*
 * Presses simulated keys in a running fight and checks the fighter's block, charge and KI after
 * some frames. PressKey leaves a key down until ReleaseKey, while HoldKey presses it, runs the
 * given time and lets go. Tests about a held button use the first, and tests about the release use
 * the second. Input takes effect only when a frame is run.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Tests.Battle.Player;

/// <summary>The block and KI-charge buttons (keys K and L): held, they hold the block or charge KI every frame; let go, they stop.</summary>
public class BlockAndChargeFollowTheirButtons : PlayerFightTestBase
{
    public BlockAndChargeFollowTheirButtons() => StartRunningFight();

    /// <summary>
    /// The limit is inclusive: 10 KI is enough and 9.9 is not. The animator's flag has to agree
    /// with the fighter's.
    /// </summary>
    [Theory]
    [InlineData(9.9f, false)]
    [InlineData(10f, true)]
    public void ABlockNeedsTenKi(float ki, bool blocks)
    {
        Player.Ki = ki;
        Input.simulated.PressKey(KeyCode.K);
        Run(0.1f);
        Assert.Equal(blocks, Player.isBlock);
        Assert.Equal(blocks, Player.anim.GetBool("isBlock"));
    }

    [Fact]
    public void LettingGoOfTheBlockKeyEndsTheBlock()
    {
        Player.Ki = 50f;
        HoldKey(KeyCode.K, 0.2f);
        Assert.False(Player.isBlock);
    }

    [Fact]
    public void ABlockRefusedAtThePressStartsOnceItsConditionsAllow()
    {
        Player.Ki = 50f;
        Player.isHit = true;
        Input.simulated.PressKey(KeyCode.K);
        Run(0.06f);
        Assert.False(Player.isBlock);
        // The key has been down all along, so the block must start from the held button and not
        // from a new press.
        Player.isHit = false;
        Run(0.04f);
        Assert.True(Player.isBlock);
    }

    [Fact]
    public void TheChargeAddsItsStepEveryFrameAndStopsAtTheMaximum()
    {
        Player.Ki = 10f;
        float step = Player.incPowerKI;
        Input.simulated.PressKey(KeyCode.L);
        host.Frame(Step);                   // the press
        host.Frame(Step);                   // held
        host.Frame(Step);                   // held
        // The press frame counts as well, so three frames add three steps to the starting 10.
        Assert.Equal(10f + 3f * step, Player.Ki, 3);
        Assert.True(Player.isChargeKI);
        Assert.True(gm.charController.effChargeKI == null || gm.charController.effChargeKI.activeSelf);

        // Long enough to fill the bar. The exact equality shows that the last step is cut off at
        // the maximum.
        Run(30f);
        Assert.Equal(Player.MaxKi, Player.Ki);
        Input.simulated.ReleaseKey(KeyCode.L);
        host.Frame(Step);
        Assert.False(Player.isChargeKI);
    }

    [Fact]
    public void ReleasingTheChargeStopsTheChargeSoundOnlyWhenItIsTheOnePlaying()
    {
        AudioSource source = SoundControlInGame.Instance.audioSoundPlayer;
        AudioClip[] clips = SoundControlInGame.Instance.arrClipsSoundPlayer;
        // Looping keeps the source from ending by itself, so a silent source can only mean that it
        // was stopped.
        source.loop = true;
        source.clip = clips[7];
        source.Play();
        HoldKey(KeyCode.L, 0.1f);
        Assert.True(source.isPlaying);

        // Clip 10 is the one a release stops; clip 7 above must play on through the same press and
        // release.
        source.clip = clips[10];
        source.Play();
        HoldKey(KeyCode.L, 0.1f);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void NoChargeWhileBlockingAndNoBlockWhileCharging()
    {
        Player.Ki = 50f;
        Input.simulated.PressKey(KeyCode.K);
        Run(0.1f);
        HoldKey(KeyCode.L, 0.2f);
        // K is still down, so the charge is refused. Holding a block without being hit costs no KI
        // either.
        Assert.Equal(50f, Player.Ki);
        Input.simulated.ReleaseKey(KeyCode.K);
        // The block needs these frames to end before the opposite order is tried.
        Run(0.1f);

        Input.simulated.PressKey(KeyCode.L);
        Run(0.1f);
        HoldKey(KeyCode.K, 0.1f);
        Assert.False(Player.isBlock);
    }
}
