/*
 * Covers how the fighter moves: the move chosen from an angle, the walking speed, the limits that
 * refuse a step, and leaving and regaining the ground. Some tests hold keys, so the step goes
 * through the direction control and the frame loop; others call Movement directly to check a
 * single step. The fight must be past its intro before a step is taken, so most tests start a
 * running fight and then place both fighters.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Tests.Battle.Player;

/// <summary>
/// The player's fighter walks one step a frame by the direction control (here its keys), in the
/// quarter its angle lies in, inside the arena, and goes idle when the control is let go.
/// </summary>
public class WalkingFollowsTheDirectionControl : PlayerFightTestBase
{
    /// <summary>
    /// Angles count from straight up, positive to the right. The rows fix the edges: 45 and 135
    /// both belong to the move right, -45 to up and -135 to back, while anything beyond 135 either
    /// way is down.
    /// </summary>
    [Theory]
    [InlineData(45f, MoveType.Foward)]
    [InlineData(-45f, MoveType.Up)]
    [InlineData(-135f, MoveType.Back)]
    [InlineData(135f, MoveType.Foward)]
    [InlineData(135.5f, MoveType.Down)]
    [InlineData(-135.5f, MoveType.Down)]
    [InlineData(180f, MoveType.Down)]
    [InlineData(44.9f, MoveType.Up)]
    [InlineData(-45.1f, MoveType.Back)]
    [InlineData(90f, MoveType.Foward)]
    public void TheControlAngleChoosesOneOfFourMoves(float angle, MoveType move) =>
        Assert.Equal(move, CharController.MoveTypeOfAngle(angle));

    [Fact]
    public void HoldingRightWalksAtTheFightersSpeedAndLettingGoMakesItIdle()
    {
        StartRunningFight();
        Place(-4f, 6f);
        float speed = Player.MoveSpeed;

        HoldKey(KeyCode.D, 0.5f);

        // Speed times 0.5 s, compared to one decimal, since the walk is made of whole frame steps.
        Assert.Equal(-4f + speed * 0.5f, PlayerAt.x, 1);
        Assert.Equal(0f, AnimFloat("Movement"));
        Assert.False(Player.isMove);
        Assert.False(gm.directionControl.released);
    }

    [Fact]
    public void AtTheRightWallAMoveRightIsRefusedButStillShowsWalkingAndAMoveLeftProceeds()
    {
        StartRunningFight();
        Place(Arena.HalfWidth, 10f);
        Player.Movement(MoveType.Foward);
        Assert.Equal(Arena.HalfWidth, PlayerAt.x);
        Assert.Equal(1f, AnimFloat("Movement"));

        Player.Movement(MoveType.Back);
        Assert.True(PlayerAt.x < Arena.HalfWidth);
    }

    [Fact]
    public void FightersAsFarApartAsTheCameraAllowsCannotWalkFartherApart()
    {
        StartRunningFight();
        Place(-14f, 4.5f);               // 18.5 apart: a spread of 37, above the limit of 36
        host.Frame(Step);
        Assert.True(gm.cameraController.centerPosition > gm.maxCenterPoint);

        // Walking left would widen the gap and is refused; walking right narrows it and is
        // allowed, so the fighters cannot get stuck at the limit.
        HoldKey(KeyCode.A, 0.2f);
        Assert.Equal(-14f, PlayerAt.x, 3);
        HoldKey(KeyCode.D, 0.2f);
        Assert.True(PlayerAt.x > -14f);
    }

    [Fact]
    public void OnTheGroundAMoveDownIsRefusedInTheAirItSinks()
    {
        StartRunningFight();
        Place(-4f, 4f);
        Player.Movement(MoveType.Down);
        Assert.Equal(Arena.SpawnY, PlayerAt.y, 4);

        // The ground flag decides whether a move down is taken, so it is cleared by hand before
        // the fighter is placed in the air.
        Player.isOnGround = false;
        Place(-4f, 4f, y: 0f);
        Player.Movement(MoveType.Down);
        Assert.True(PlayerAt.y < 0f);
        Assert.Equal(3f, AnimFloat("isMoveForward"));
    }

    [Fact]
    public void FourDirectionsTakeOneAxisEightDirectionsTakeBoth()
    {
        StartRunningFight();
        Place(-4f, 6f, y: 0f);
        Player.isOnGround = false;
        Input.simulated.PressKey(KeyCode.D);
        Input.simulated.PressKey(KeyCode.W);
        Run(0.3f);
        Assert.Equal(0f, PlayerAt.y, 3);        // the angle 45 is a move right
        Assert.True(PlayerAt.x > -4f);

        TapKey(KeyCode.M);                      // the move-mode switch
        Assert.True(gm.isMove8Direction);
        Assert.Equal(GameManager.TextMove8Dir, gm.txtModeMove.text);
        float x = PlayerAt.x;
        Input.simulated.PressKey(KeyCode.D);
        Input.simulated.PressKey(KeyCode.W);
        Run(0.3f);
        Assert.True(PlayerAt.y > 0.3f);
        Assert.True(PlayerAt.x > x);
    }

    [Fact]
    public void TheFighterNeverLeavesTheArena()
    {
        StartRunningFight();
        gm.isMove8Direction = true;
        Player.isOnGround = false;
        // Starting 0.1 from the wall and the ceiling, a second of diagonal flight would overshoot
        // both, so the fighter must end exactly on the two limits.
        Place(Arena.HalfWidth - 0.1f, 0f, y: CharController.CeilingY - 0.1f);
        Input.simulated.PressKey(KeyCode.D);
        Input.simulated.PressKey(KeyCode.W);
        Run(1f);
        Assert.Equal(Arena.HalfWidth, PlayerAt.x, 4);
        Assert.Equal(CharController.CeilingY, PlayerAt.y, 4);
        Assert.Equal(0f, PlayerAt.z);
    }

    [Fact]
    public void NoStepIsTakenBeforeTheFightStartsOrWhileBlocking()
    {
        gm = StartFight("mode=story,level=1,hero=0");
        Input.simulated.PressKey(KeyCode.D);
        Run(1f);
        Assert.Equal(Arena.PlayerSpawnX, PlayerAt.x, 3);
        // The key is let go before the intro runs out; a key still held would walk the fighter off
        // its spawn place when the fight starts.
        Input.simulated.ReleaseKey(KeyCode.D);
        Run(Intro);

        Player.IsBlock = true;
        HoldKey(KeyCode.D, 0.3f);
        Assert.Equal(Arena.PlayerSpawnX, PlayerAt.x, 3);
    }
}

/// <summary>The fighter leaves the ground when it flies up and stands on it again when it comes down.</summary>
public class FlyingLeavesAndRegainsTheGround : PlayerFightTestBase
{
    [Fact]
    public void UpLeavesTheGroundAndDownLandsOnItAgain()
    {
        StartRunningFight();
        Place(-4f, 6f);
        Run(0.1f);
        Assert.True(Player.isOnGround);

        HoldKey(KeyCode.W, 0.5f);
        Run(0.1f);
        Assert.False(Player.isOnGround);
        Assert.Equal(0f, AnimFloat("isOnGround"));

        // Down is held four times as long as up, so the fighter surely reaches the floor, where
        // the step stops at FloorY and the ground flag returns.
        HoldKey(KeyCode.S, 2f);
        Run(0.1f);
        Assert.Equal(CharController.FloorY, PlayerAt.y, 3);
        Assert.True(Player.isOnGround);
        Assert.Equal(1f, AnimFloat("isOnGround"));
    }
}
