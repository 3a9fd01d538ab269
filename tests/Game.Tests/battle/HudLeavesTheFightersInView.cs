/*
 * Starts a story match on screens of several sizes and compares the screen rectangles of the HUD
 * with those of the fighters. One test asks for no overlap at the start; the other lifts the
 * player behind its plate and watches the plate's alpha fall and recover. Both go through Fight,
 * which builds a host of the wanted size before the match starts, and set isTesting so that the
 * opponent does not act.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Tests.Battle;

/// <summary>The HUD's layout at the common screen shapes: the fighters start clear of every control and bar, and the two sides' bars stay apart.</summary>
public class HudLeavesTheFightersInView : OpponentFightBase
{
    /// <summary>A fight on a screen of the given size, its intro played.</summary>
    private GameManager Fight(int width, int height)
    {
        _ = new GameHost(new HeadlessRenderer(width, height)) { DrawFrames = false };
        GameplayScene.Register();
        return StartMatch("mode=story,level=1,hero=0", seed: 7);
    }

    private static Rect Bounds(Component c) => RectTransform.Of(c.gameObject).ScreenBounds();
    private static Rect Bounds(GameObject o) => RectTransform.Of(o).ScreenBounds();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2340, 1080)]
    [InlineData(1024, 768)]
    [InlineData(1280, 1024)]
    public void AtTheStartBothFightersAreClearOfTheControlsAndTheBarsStayApart(int width, int height)
    {
        GameManager gm = Fight(width, height);
        gm.isTesting = true;
        Camera view = Camera.main;

        Rect pause = Bounds(gm.objPause);
        Rect playerHp = Bounds(gm.imgHealthChar.transform.parent), enemyHp = Bounds(gm.imgHealthEnemy.transform.parent);
        // The pause button stands between the bars: the player's must end left of it and the
        // opponent's begin right of it, which also keeps the bars off each other.
        Assert.True(playerHp.xMax < pause.xMin, $"the player's bar reaches the pause button at {width}x{height}");
        Assert.True(enemyHp.xMin > pause.xMax, $"the opponent's bar reaches the pause button at {width}x{height}");

        var covers = new List<(string name, Rect area)>
        {
            ("player plate", Bounds(gm.avtPlayer.transform.parent.parent)),
            ("opponent plate", Bounds(gm.avtEnemy.transform.parent.parent)),
            ("direction control", Bounds(gm.directionControl)),
            ("move mode", Bounds(gm.txtModeMove.transform.parent)),
        };
        // Only buttons active in the hierarchy count, as a hidden one covers nothing.
        foreach (InputButton button in gm.btnSkillCanvas.arrInput)
            if (button.gameObject.activeInHierarchy) covers.Add((button.name, Bounds(button)));

        foreach (GameObject fighter in new[] { gm.objTarget1, gm.objTarget2 })
        {
            Rect body = HudPlateFade.ScreenBody(fighter, view);
            // Without this the overlap checks would pass for a fighter standing off screen, where
            // no control could touch it.
            Assert.InRange(body.center.x, 0f, width);
            foreach (var (name, area) in covers)
                Assert.False(area.Overlaps(body), $"{name} covers {fighter.name} at {width}x{height}");
        }
    }

    [Fact]
    public void APlateFadesWhileAFighterFliesBehindItAndComesBackAfter()
    {
        GameManager gm = Fight(1280, 720);
        gm.isTesting = true;
        CanvasGroup plate = gm.avtPlayer.transform.parent.parent.GetComponent<CanvasGroup>();
        Assert.Equal(1f, plate.alpha);

        // Keeps the spawn's x and raises the fighter to the ceiling height, which brings it behind
        // the plate in the upper part of the screen.
        gm.objTarget1.transform.position = new Vector3(Arena.PlayerSpawnX, CharController.CeilingY, 0f);
        // One second leaves the fade time to finish; the alpha is then compared to three decimals.
        Run(1f);
        Assert.Equal(HudPlateFade.FadedAlpha, plate.alpha, 3);

        gm.objTarget1.transform.position = Arena.PlayerSpawn;
        Run(1f);
        Assert.Equal(1f, plate.alpha, 3);
    }
}
