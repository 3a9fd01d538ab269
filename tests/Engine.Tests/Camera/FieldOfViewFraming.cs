/*
 * Checks that Camera turns a perspective field of view into the orthographic size showing the same
 * height of the fight plane. The half height is distance times tan(fov / 2): at distance 10, 60
 * degrees gives 10 x 0.57735 = 5.7735. FightCamera supplies a 1280 by 720 screen and a camera; the
 * tests set fieldOfView and read back orthographicSize and the mapping between world and screen.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.CameraFraming;

public class FieldOfViewFraming
{
    private static Camera FightCamera(Vector3 at)
    {
        // The host is not kept: making it is enough to give the camera its screen.
        new GameHost(new HeadlessRenderer(1280, 720));
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.transform.position = at;
        return go.AddComponent<Camera>();
    }

    [Theory]
    [InlineData(30f, 2.6795f)]
    [InlineData(45f, 4.1421f)]
    [InlineData(60f, 5.7735f)]
    public void A_field_of_view_shows_as_much_of_the_fight_plane_as_a_perspective_camera_ten_away(float fov, float halfHeight)
    {
        Camera cam = FightCamera(new Vector3(3f, 1f, -10f));

        cam.fieldOfView = fov;

        Assert.Equal(halfHeight, cam.orthographicSize, 1e-3);
        Assert.Equal(fov, cam.fieldOfView, 1e-3);
        // The plane's top edge under that view is the screen's top edge, its centre the screen's centre.
        Vector2 top = cam.WorldToScreenPoint(new Vector2(3f, 1f + halfHeight));
        Assert.Equal(640f, top.x, 2);
        // World y grows upward and screen y downward, so the top edge is 0.
        Assert.Equal(0f, top.y, 1);
        Assert.Equal(new Vector2(640f, 360f), cam.WorldToScreenPoint(new Vector2(3f, 1f)));
        float halfWidth = halfHeight * 1280f / 720f;
        Assert.Equal(1280f, cam.WorldToScreenPoint(new Vector2(3f + halfWidth, 1f)).x, 1);
        Vector2 back = cam.WorldToScreenPoint(cam.ScreenToWorldPoint(new Vector2(100f, 650f)));
        Assert.Equal(100f, back.x, 1e-2);
        Assert.Equal(650f, back.y, 1e-2);
    }

    [Fact]
    public void Easing_the_view_toward_a_close_up_each_frame_settles_on_it()
    {
        Camera cam = FightCamera(new Vector3(0f, 0f, -10f));
        cam.fieldOfView = 60f;

        // Each step closes 1/30 of the gap, so after 300 frames about 30 x (29/30)^300 = 0.001
        // degrees remain. The loop reads the property back each time, so a getter that drifted
        // from the setter would add up.
        for (int frame = 0; frame < 300; frame++)
            cam.fieldOfView += (30f - cam.fieldOfView) * MathF.Min(1f, 2f * (1f / 60f));

        Assert.Equal(30f, cam.fieldOfView, 1e-2);
        Assert.Equal(2.6795f, cam.orthographicSize, 1e-3);
    }

    [Fact]
    public void The_plane_distance_scales_the_view_and_bad_values_are_refused()
    {
        Camera cam = FightCamera(Vector3.zero);
        // The camera sits at z 0 here, yet the size is 20 x 0.57735 = 11.547: the distance comes
        // from this property, not from the position.
        cam.planeDistance = 20f;
        cam.fieldOfView = 60f;
        Assert.Equal(11.547f, cam.orthographicSize, 1e-3);

        Assert.Throws<ArgumentOutOfRangeException>(() => cam.fieldOfView = 0f);
        Assert.Throws<ArgumentOutOfRangeException>(() => cam.fieldOfView = 180f);
        // NaN makes both range comparisons false, so a plain test for too small or too large would
        // let it through.
        Assert.Throws<ArgumentOutOfRangeException>(() => cam.fieldOfView = float.NaN);
        Assert.Throws<ArgumentOutOfRangeException>(() => cam.planeDistance = 0f);
        Assert.Equal(11.547f, cam.orthographicSize, 1e-3);
    }
}
