/*
 * Plays sounds through SoundControlInGame and checks which clip lands on which audio source.
 * Effects, voices and interface sounds have separate sources, with one effect source and one voice
 * source per fighter. Voices come from a table chosen by hero number, with a fallback table for
 * gaps. Most tests call the player directly, while one goes through the static FightSoundLink
 * delegates that the fight uses.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Core.Sound;

/// <summary>The fight's sound player: the fighters' sources, the voice table of each hero, the heroines' death cry.</summary>
public class FightSoundPlayer : SoundPlayerFixture
{
    private readonly SoundControlInGame player;

    public FightSoundPlayer()
    {
        // The links are static, so a delegate from an earlier test could still point at an old
        // player. They are cleared before the new player is built, because a later test expects
        // them to lead to this one.
        Skirmora.Game.Battle.FightSoundLink.PlaySoundPlayer = null;
        Skirmora.Game.Battle.FightSoundLink.PlayVoiceEnemy = null;
        Skirmora.Game.Battle.FightSoundLink.MusicClips = null;
        player = SoundPlayerSetup.FightPlayer();
        VariableSystem.gameMode = GameMode.Versus;
    }

    [Theory]
    [InlineData(47)]
    [InlineData(48)]
    public void TheHeroinesDieWithTheirOwnCryOnEitherSide(int hero)
    {
        VariableSystem.IDSelected = hero;
        // The two sides take their hero from different variables, so both are set for the cry to
        // be heard on both sources.
        VariableSystem.idEnemyVerus = hero;

        player.PlaySoundPlayer(SoundControlInGame.DeathSound, false, false);
        player.PlaySoundEnemy(SoundControlInGame.DeathSound);

        Assert.Same(player.playerWomanDie, player.audioSoundPlayer.clip);
        Assert.Same(player.playerWomanDie, player.audioSoundEnemy.clip);
    }

    [Fact]
    public void OtherHeroesDieWithTheFighterDeathSound()
    {
        // 46 sits just below the two heroines, so it catches a range check that starts one too
        // early.
        VariableSystem.IDSelected = 46;

        player.PlaySoundPlayer(SoundControlInGame.DeathSound, false, false);

        Assert.Same(player.arrClipsSoundPlayer[8], player.audioSoundPlayer.clip);
    }

    /// <summary>
    /// The cases include both ends of the table range: 0 and 83 have tables of their own, while -3
    /// and 84 fall outside and share one table.
    /// </summary>
    [Theory]
    [InlineData(58, HeroVoiceTables.HeroineTable)]
    [InlineData(43, 4)]
    [InlineData(84, HeroVoiceTables.OutsideTable)]
    [InlineData(-3, HeroVoiceTables.OutsideTable)]
    [InlineData(0, 2)]
    [InlineData(83, 21)]
    public void EachHeroSpeaksFromItsTable(int hero, int table)
    {
        // The last argument picks the side: true speaks on the player's voice source, false on the
        // enemy's.
        player.PlayerSkillVoice(2, hero, true);

        Assert.Same(player.VoiceTable(table)[2], player.audioVoicePlayer.clip);
        Assert.True(player.audioVoicePlayer.isPlaying);
    }

    [Fact]
    public void TheVoiceTablesNamedForEachGroupGetTheirOwnVoices()
    {
        Assert.Same(player.arrClipsVoiceThor, player.VoiceTable(HeroVoiceTables.IndexOf(43)));
        Assert.Same(player.arrClipsVoicePlayerWoman1, player.VoiceTable(HeroVoiceTables.IndexOf(58)));
        Assert.Equal(SoundBank.Voice(VoiceKind.Thunderous, 0).name, player.arrClipsVoiceThor[0].name);
    }

    [Fact]
    public void AnEmptyOrMissingVoiceEntryFallsBackToTheFallbackTable()
    {
        // Hero 0 speaks from table 2, which now has five empty slots. Voice 1 then hits an empty
        // entry and voice 5 lies just past the end, and both must come from the fallback table at
        // the same index.
        player.SetVoiceTable(2, new AudioClip[5]);
        player.PlayerSkillVoice(1, 0, false);
        Assert.Same(player.arrClipsVoicePlayer[1], player.audioVoiceEnemy.clip);

        player.PlayerSkillVoice(5, 0, false);
        Assert.Same(player.arrClipsVoicePlayer[5], player.audioVoiceEnemy.clip);
    }

    [Fact]
    public void TheEnergyChargeDoesNotRestartWhileItPlaysAndAWeaponCutsIn()
    {
        player.PlaySoundPlayer(10, false, true);
        Frames(10);
        float into = player.audioSoundPlayer.time;
        // The same request again must leave the running clip alone. A restart would put the time
        // back to zero, below the value noted above.
        player.PlaySoundPlayer(10, false, true);

        Assert.True(into > 0.1f);
        Assert.True(player.audioSoundPlayer.time >= into);

        // Weapon sounds share the fighter's effect source, so this one replaces the charge and
        // starts from its beginning.
        player.PlaySoundWeaponPlayer(0);
        Assert.Same(player.arrClipsSoundWeapon[0], player.audioSoundPlayer.clip);
        Assert.Equal(0f, player.audioSoundPlayer.time, 0.001f);
    }

    [Fact]
    public void WithSoundOffNothingPlaysOnAnySource()
    {
        // Turned off after the player exists, so the setting has to be respected at the moment of
        // playing and not just at creation.
        VariableSystem.IsSound = false;

        player.PlaySoundPlayer(3, false, false);
        player.PlaySoundEnemy(6);
        player.PlaySoundWeaponEnemy(1);
        player.PlayVoicePlayer(2);
        player.PlayVoiceEnemy(4);
        player.SoundHero(0, true, player.arrClipsVoiceHulk);
        player.PlaySoundUI(3);

        Assert.False(player.audioSoundPlayer.isPlaying || player.audioSoundEnemy.isPlaying || player.audioVoicePlayer.isPlaying
                     || player.audioVoiceEnemy.isPlaying || player.audioUI.isPlaying);
    }

    [Fact]
    public void TheFightsRequestsReachTheScenesPlayer()
    {
        // The delegate was null before the player was built, so this call works because building
        // the player filled it in.
        Skirmora.Game.Battle.FightSoundLink.PlaySoundPlayer(3, false, false);
        Skirmora.Game.Battle.FightSoundLink.PlayVoiceEnemy(4);

        Assert.Same(player.arrClipsSoundPlayer[3], player.audioSoundPlayer.clip);
        Assert.True(player.audioVoiceEnemy.isPlaying);
        Assert.Same(player.arrClipsMusic, Skirmora.Game.Battle.FightSoundLink.MusicClips());
    }

    [Fact]
    public void TheInterfaceSourceTakesOneSoundAtATime()
    {
        player.PlaySoundUI(3);
        Frames(3);
        // The first sound was started three frames earlier on the same source; the new clip
        // replaces it and does not wait in a queue.
        player.PlaySoundUI(1);

        Assert.Same(player.arrClipsUI[1], player.audioUI.clip);
        Assert.True(player.audioUI.isPlaying);
    }
}
