/*
 * Checks separate set-up rules, each in its own test, by starting a fight and reading the
 * resulting GameManager. The music and skin tests spell out the steps of StartFight so that they
 * can set values between Prepare and the scene load; the set-up then finds those values in place.
 * The tower test runs the set-up a second time on a live scene. The last two cover objects handed
 * out on request: rigs made once and kept, and hit effects that return to the pool.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Skills;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Battle;

/// <summary>The smaller rules of a fight's set-up: map draw, music, sizes, the tower's re-entry and the pooled effects.</summary>
public class FightSetUpDetails : FightTestBase
{
    /// <summary>
    /// Gives the index of the first active map, or -1 when none is active.
    /// </summary>
    private static int ShownMap(GameManager gm) => Array.FindIndex(gm.arrBg, m => m.activeSelf);

    [Fact]
    public void WithoutAChosenMapEachLoadDrawsOneAndAChosenMapIsShownEveryTime()
    {
        var drawn = new HashSet<int>();
        for (int i = 0; i < 8; i++) drawn.Add(ShownMap(StartFight("mode=story,level=1")));
        // Eight loads need to give just two different maps, as single draws may repeat.
        Assert.True(drawn.Count > 1);
        Assert.All(Enumerable.Range(0, 3), _ => Assert.Equal(4, ShownMap(StartFight("mode=story,level=1,map=4"))));
    }

    [Fact]
    public void AMapTheSceneDoesNotHaveIsRefusedByName()
    {
        // Prepare lets this number through; the refusal is a logged line by the end of the first
        // frame, not an exception that reaches the test.
        FightLaunch.Prepare("mode=story,level=1,map=99");
        SceneManager.LoadScene(GameplayScene.Name);
        host.Frame(Step);
        Assert.Contains(log, line => line.Contains("Map 99 was chosen, but the fight scene has"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMusicPlaysQuietlyUntilTheIntroRaisesItOnlyWhenMusicIsOn(bool music)
    {
        var clip = AudioClip.Create("fight", 4410, 1, 44100);
        FightSoundLink.MusicClips = () => new[] { clip };
        FightLaunch.Prepare("mode=story,level=1");
        VariableSystem.IsMusic = music;
        SceneManager.LoadScene(GameplayScene.Name);
        host.Frame(Step);
        AudioSource source = GameManager.Instance.audioMusic;

        Assert.Equal(music ? clip : null, source.clip);
        // With music off the source has no clip and stands at volume 1.
        Assert.Equal(music ? 0.2f : 1f, source.volume);
        Run(0.4f);
        Assert.Equal(music, source.isPlaying);
        // The volume ends at 0.7 in both cases, so with music off it goes down from 1.
        Assert.Equal(0.7f, source.volume);
    }

    [Theory]
    [InlineData(55)]   // a story opponent in skin 6
    [InlineData(1)]    // rig 0 in skin 1
    public void SomeSkinsAreShownLarger(int storyRow)
    {
        FightLaunch.Prepare("mode=story,level=1");
        LevelData level = DataCache.arrLevelData.First(l => (int)l.enemy == storyRow);
        // Replaces the level chosen by Prepare with the one whose opponent is under test, so it
        // must come after Prepare and before the load.
        VariableSystem.levelStoryCurrent = level;
        SceneManager.LoadScene(GameplayScene.Name);
        host.Frame(Step);

        GameManager gm = GameManager.Instance;
        EnemyStory row = gm.dataIngame.EnemiesStory[storyRow];
        // Checks the data, not the game: each test row must meet one of the two conditions for the
        // larger size.
        Assert.True(row.idSkin == 6 || (row.indexHero == 0 && row.idSkin == 1));
        Assert.Equal(new Vector3(1.2f, 1.2f, 1.2f), gm.objTarget2.transform.localScale);
        Assert.Equal(Vector3.one, gm.objTarget1.transform.localScale);
    }

    [Fact]
    public void TheNextTowerFloorIsSetUpInPlaceKeepingThePlayersFighter()
    {
        GameManager gm = StartFight("mode=tower,floor=1,hero=5");
        Run(4.5f);
        CharController player = gm.charController;
        // Marked values: a set-up that refilled HP or KI would overwrite them.
        player.Hp = 17f;
        player.Ki = 33f;
        DataTowerMode.instance.floorCurrent = 2;
        DataTowerMode.instance.GenStatsBoss();

        gm._Init(false);
        Run(0.1f);

        Assert.Same(player, gm.charController);
        Assert.Equal((17f, 33f), (player.Hp, player.Ki));
        Assert.False(gm.isStartMatch);
        // The enemy id is read after GenStatsBoss has run for floor 2, so this is the new floor's
        // opponent.
        int row = Array.FindIndex(gm.dataIngame.EnemiesStory, e => e.enemyId == DataTowerMode.instance.enemyID);
        Assert.Same(gm.EnemyRig(gm.dataIngame.EnemiesStory[row].indexHero), gm.objTarget2);
        Run(4.1f);
        Assert.True(gm.isStartMatch);
    }

    [Fact]
    public void AFightMakesOnlyTheRigsItShowsAndAnyOtherOnceWhenFirstAskedFor()
    {
        GameManager gm = StartFight("mode=versus,hero=5,opponent=20");
        FighterSkeletonLoader[] Made() => EngineObject.FindObjectsOfType<FighterSkeletonLoader>(includeInactive: true);
        Assert.Equal(new[] { gm.objTarget1, gm.objTarget2 }.ToHashSet(), Made().Select(r => r.gameObject).ToHashSet());

        // Picks a hero rig other than the player's, which already exists: 0, or 1 if the player
        // uses 0.
        int other = (int)gm.charController.character == 0 ? 1 : 0;
        GameObject rig = gm.HeroRig(other);
        Assert.False(rig.activeSelf);
        Assert.Same(gm.ListHero, rig.transform.parent);
        Assert.Equal((Characters)other, rig.GetComponent<PlayerGoku>().character);
        Assert.Same(rig, gm.HeroRig(other));
        // The two fighters and the one asked for; the second request made nothing new.
        Assert.Equal(3, Made().Length);
        Assert.Throws<InvalidOperationException>(() => gm.EnemyRig(GameManager.RigCount));
    }

    [Fact]
    public void HitAndPunchEffectsComeFromThePoolAndGoBack()
    {
        GameManager gm = StartFight("mode=story,level=1");
        // The ultimates hit with effects up to id 22.
        Assert.Equal(23, gm.lstEffHit.Length);
        GameObject hit = ObjectPool.Spawn(gm.lstEffHit[3], null, new Vector3(1f, -3f, 0f), Vector3.zero);
        host.Frame(Step);

        Assert.True(hit.activeSelf);
        Assert.True(hit.GetComponent<ParticleSystem>().particleCount > 0);
        // Recycling switches the effect off and hangs it under the pool instead of destroying it.
        ObjectPool.Recycle(hit);
        Assert.False(hit.activeSelf);
        Assert.Same(ObjectPool.instance.transform, hit.transform.parent);
        Assert.Equal("PunchEffect", gm.lstEffSkill[1].name);
    }
}
