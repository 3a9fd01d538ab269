/*
 * Starts one fight per table row and compares the scene with expectations worked out from the
 * game's data tables. The first test lets the intro finish before it looks at map, rigs, skins,
 * positions and HUD, with ExpectedOpponent finding the opponent for each mode and
 * AssertAtSpawnFacing checking how a fighter stands. The second looks after the first frame only
 * and recomputes the player's stats from its character record. Both run with the hero level that
 * the constructor saves before a fight starts.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Battle;

/// <summary>
/// A fight set up in each mode: the map, the two fighters on their rigs and skins at their spawn
/// points facing each other, the HUD's avatars, name plates and pause button, and the player's
/// stats of the mode, all as the running fight scene shows them after its intro.
/// </summary>
public class FightSetUpByMode : FightTestBase
{
    private const int Hero = 20;
    private const int HeroLevel = 7;

    /// <summary>
    /// The base constructor empties SecurePrefs and runs first, so the level is stored after that
    /// reset and before StartFight.
    /// </summary>
    public FightSetUpByMode() => SecurePrefs.SetInt("Char_Level_" + Hero, HeroLevel);

    /// <summary>
    /// The map has to be the last setting of a row, since the test parses everything after "map="
    /// as the number.
    /// </summary>
    public static TheoryData<string, GameMode, bool> Modes => new()
    {
        // settings, mode, pause button shown
        { "mode=story,level=12,map=2", GameMode.Story, true },
        { "mode=versus,opponent=40,difficulty=Hard,map=4", GameMode.Versus, true },
        { "mode=training,opponent=9,map=0", GameMode.Trainning, true },
        { "mode=pvp,opponent=45,bot=Kestrel,country=3,name=Nova,map=1", GameMode.Pvp, false },
        { "mode=challenge,map=3", GameMode.Challenge, false },
        { "mode=tower,floor=4,map=5", GameMode.PowerChallenge, true },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void TheFightShowsTheModesMapFightersAndHud(string settings, GameMode mode, bool pause)
    {
        GameManager gm = StartFight($"{settings},hero={Hero}");
        gm.isTesting = true; // the opponent decides nothing, so it stays where the intro put it
        // Long enough for the intro to end; isStartMatch at the bottom confirms it.
        Run(4.5f);

        Assert.Equal(mode, VariableSystem.gameMode);
        int map = int.Parse(settings.Split("map=")[1]);
        // Comparing the list of active indices proves that the chosen map shows and that no other
        // does.
        Assert.Equal(new[] { map }, Enumerable.Range(0, gm.arrBg.Length).Where(i => gm.arrBg[i].activeSelf));

        HeroData look = gm.dataIngame.heroesData[Hero];
        Assert.Same(gm.HeroRig(look.indexHero), gm.objTarget1);
        Assert.Equal(look.idSkin.ToString(), gm.objTarget1.GetComponent<SkeletonAnimation>().skeleton.Skin.name);
        (int row, int rig, int skin) = ExpectedOpponent(gm, mode, settings);
        Assert.Same(gm.EnemyRig(rig), gm.objTarget2);
        Assert.Equal(skin.ToString(), gm.objTarget2.GetComponent<SkeletonAnimation>().skeleton.Skin.name);

        AssertAtSpawnFacing(gm.objTarget1, Arena.PlayerSpawn, faceLeft: false);
        AssertAtSpawnFacing(gm.objTarget2, Arena.EnemySpawn, faceLeft: true);
        Assert.Same(gm.playerContainer.transform, gm.objTarget1.transform.parent);
        Assert.Same(gm.enemyContainer.transform, gm.objTarget2.transform.parent);
        Assert.Same(gm.objTarget1.transform, gm.cameraController.target1);
        Assert.Same(gm.objTarget2.transform, gm.cameraController.target2);

        Assert.Same(CharacterInfor.instance.imageHeroAndSkills[Hero].AvataHero, gm.avtPlayer.sprite);
        // The opponent's row also indexes the avatars, while its rig and skin are separate
        // numbers.
        Assert.Same(CharacterInfor.instance.imageHeroAndSkills[row].AvataHero, gm.avtEnemy.sprite);
        Assert.Equal(pause, gm.objPause.activeSelf);
        if (mode == GameMode.Pvp)
        {
            Assert.True(gm.imgNationalPlayer.gameObject.activeSelf && gm.imgNationalBot.gameObject.activeSelf);
            Assert.Equal("Nova", gm.txtNamePlayer.text);
            Assert.Equal("Kestrel", gm.txtNameBot.text);
        }
        else if (mode != GameMode.Challenge)
        {
            // A daily challenge leaves the plates as the scene has them.
            Assert.False(gm.imgNationalPlayer.gameObject.activeSelf || gm.imgNationalBot.gameObject.activeSelf);
        }
        Assert.True(gm.isStartMatch);
    }

    private static (int row, int rig, int skin) ExpectedOpponent(GameManager gm, GameMode mode, string settings)
    {
        DataIngame t = gm.dataIngame;
        switch (mode)
        {
            case GameMode.Story:
                // Story levels count from 1 and the array from 0: level=12 in the table is index
                // 11, so the two change together.
                int storyRow = (int)DataCache.arrLevelData[11].enemy;
                return (storyRow, t.EnemiesStory[storyRow].indexHero, t.EnemiesStory[storyRow].idSkin);
            case GameMode.Challenge:
            case GameMode.PowerChallenge:
                EnemyID enemy = mode == GameMode.Challenge
                    ? DailyChallengeData.instance.lstRdBot[DailyChallengeData.instance.IdBot]
                    : DataTowerMode.instance.enemyID;
                // These modes give an enemy id, so the row is found by searching for the entry
                // that carries it.
                int row = Array.FindIndex(t.EnemiesStory, e => e.enemyId == enemy);
                return (row, t.EnemiesStory[row].indexHero, t.EnemiesStory[row].idSkin);
            default:
                // Cuts the id out of the settings: "opponent=40,difficulty=Hard" gives 40. The rig
                // then comes from the versus table but the skin from the hero table.
                int id = int.Parse(settings.Split("opponent=")[1].Split(',')[0]);
                return (id, t.enemiesVersus[id].indexHero, t.heroesData[id].idSkin);
        }
    }

    private static void AssertAtSpawnFacing(GameObject fighter, Vector3 spawn, bool faceLeft)
    {
        Vector3 at = fighter.transform.position;
        Assert.Equal(spawn.x, at.x, 3);
        Assert.Equal(spawn.y, at.y, 3);
        Skeleton skeleton = fighter.GetComponent<SkeletonAnimation>().skeleton;
        // An unflipped rig faces right, so only the fighter looking left is flipped.
        Assert.Equal(faceLeft, skeleton.FlipX);
        Assert.Equal(1f, skeleton.color.a);
    }

    public static TheoryData<GameMode, string, float, bool> Stats => new()
    {
        // mode, settings, HP factor over the record's levelled HP (0: 30 × damage), damage rule (true: training's 10)
        { GameMode.Story, "mode=story,level=3", 1f, false },
        { GameMode.Versus, "mode=versus,opponent=2", 0f, false },
        { GameMode.Trainning, "mode=training,opponent=2", 1f, true },
        { GameMode.Pvp, "mode=pvp,opponent=2", 2f, false },
        { GameMode.Challenge, "mode=challenge", 2f, false },
        { GameMode.Challenge, "mode=challenge,paid=true", 3f, false },
        { GameMode.PowerChallenge, "mode=tower,floor=2", 1f, false },
    };

    [Theory]
    [MemberData(nameof(Stats))]
    public void ThePlayersStatsAreThoseOfItsRecordInTheMode(GameMode mode, string settings, float hpFactor, bool trainingDamage)
    {
        // No further frames are run, so these are the stats as the set-up leaves them.
        GameManager gm = StartFight($"{settings},hero={Hero}");
        CharController player = gm.charController;
        CharacterData hero = DataCache.arrCharData[Hero];
        // Guards the sums below, which hold only if the saved level reached the record.
        Assert.Equal(HeroLevel, hero.level);

        float levelledDamage = hero.damage + HeroLevel * hero.factorIncDame;
        float levelledHp = hero.maxHp + HeroLevel * hero.factorIncHealth;
        bool paid = settings.Contains("paid=true");
        // Training's fixed 10 ignores the level, and a paid challenge triples the levelled damage.
        float damage = trainingDamage ? 10f : paid ? levelledDamage * 3f : levelledDamage;
        // A factor of 0 marks versus, where HP follows damage instead of the record's HP: a
        // levelled damage of 40 would give 1200.
        float maxHp = hpFactor == 0f ? levelledDamage * 30f : levelledHp * hpFactor;

        Assert.Equal(mode, VariableSystem.gameMode);
        Assert.Equal(Hero, player.Id);
        Assert.Equal(damage, player.Damage, 3);
        Assert.Equal(maxHp, player.MaxHp, 3);
        Assert.Equal(player.MaxHp, player.Hp);
        float maxKi = Math.Clamp(hero.ki + hero.factorIncKI * HeroLevel, 0f, hero.maxKi);
        Assert.Equal(maxKi, player.MaxKi);
        // KI starts at half the maximum with the fraction dropped: a maximum of 125 would give 62,
        // not 62.5.
        Assert.Equal(MathF.Truncate(maxKi * 0.5f), player.Ki);
        // Seven levels add 0.875 to the speed, and the record's maxSpeed caps the result.
        Assert.Equal(Math.Clamp(hero.moveSpeed + HeroLevel * 0.125f, hero.moveSpeed, hero.maxSpeed), player.MoveSpeed, 4);
        Assert.Equal(player.Damage, player.damageSaved);
        // Every hero pays the same, whatever its record's level-derived costs.
        Assert.Equal((25f, 15f, 100f, 150f), (player.KiUsingTele, player.kiUsingSkill1, player.kiUsingPower1, player.kiUsingPower2));
        // The log is a list of strings, so this matches one whole logged line, not a part of one.
        Assert.Contains("Dame Hero  " + player.Damage, log);
    }
}
