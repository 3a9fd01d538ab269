/*
 * Pins down the Utils helpers for aiming angles, lines, screen sizes, object handling and sprite
 * loading, along with the child lookup of HandlerObject. Tests that create objects or depend on
 * the screen size first build a GameHost over a headless renderer, even where the variable is not
 * used again. The sprite test writes its own images under the resources folder and removes them
 * afterwards.
 */
using Skirmora.Engine;
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.Tests.Core;

public class AimingAndObjects
{
    /// <summary>
    /// The sprite test relies on this image being one pixel wide.
    /// </summary>
    private const string RedPixelPng = "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8DwHwAFBQIAX8jx0gAAAABJRU5ErkJggg==";

    /// <summary>
    /// Zero points straight up and the angle falls clockwise: right is -90, down -180, left -270.
    /// For (3, 3) the direction lies 45 degrees clockwise from up, hence -45. Left gives -270 and
    /// not the equivalent 90, which matters to code that compares or blends these angles.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, 0f)]
    [InlineData(5f, 0f, -90f)]
    [InlineData(0f, -5f, -180f)]
    [InlineData(-5f, 0f, -270f)]
    [InlineData(3f, 3f, -45f)]
    public void The_aim_angle_on_the_screen_plane(float dx, float dy, float expected)
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        var from = new GameObject("Fighter").transform;
        // Both points are shifted by (1, 1), so an angle worked out from the target's position
        // alone, without subtracting the start, would come out wrong.
        from.position = new Vector3(1f, 1f, 0f);
        var to = new GameObject("Target").transform;
        to.position = new Vector3(1f + dx, 1f + dy, 0f);
        Assert.Equal(expected, Utils.GetAngleFromTwoPosition(from, to, Utils.AXIS.X_AND_Y), 3);
    }

    [Fact]
    public void The_aim_angle_in_the_ground_plane_and_with_a_missing_target()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        var from = new GameObject("Fighter").transform;
        var to = new GameObject("Target").transform;
        to.position = new Vector3(0f, 9f, -4f); // y is ignored in the ground plane
        // From the origin only z differs, by -4, so the target lies straight behind, like the
        // downward case on the screen plane.
        Assert.Equal(-180f, Utils.GetAngleFromTwoPosition(from, to, Utils.AXIS.X_AND_Z), 3);
        Assert.Equal(0f, Utils.GetAngleFromTwoPosition(from, null, Utils.AXIS.X_AND_Y));
        // An axis value outside the enum gives 0 and does not throw.
        Assert.Equal(0f, Utils.GetAngleFromTwoPosition(from, to, (Utils.AXIS)7));
        // The variable still holds a reference after the destruction, yet once a frame has run the
        // helper must treat the target as missing, just as it does null.
        EngineObject.Destroy(to.gameObject);
        host.Frame(1f / 60f);
        Assert.Equal(0f, Utils.GetAngleFromTwoPosition(from, to, Utils.AXIS.X_AND_Y));
    }

    /// <summary>
    /// Whole turns are taken off, but positive multiples of 360 end at 360 while zero and the
    /// negative multiple end at 0. For 1e9, 2,777,777 turns make 999,999,720, which leaves 280.
    /// Floats of that size lie 64 apart, so taking off 360 again and again would drift.
    /// </summary>
    [Theory]
    [InlineData(-90f, 270f)]
    [InlineData(0f, 0f)]
    [InlineData(360f, 360f)]
    [InlineData(450f, 90f)]
    [InlineData(720f, 360f)]
    [InlineData(-720f, 0f)]
    [InlineData(1e9f, 280f)]
    public void Angles_brought_into_a_turn(float angle, float expected) => Assert.Equal(expected, Utils.Get360Angle(angle), 2);

    [Fact]
    public void Straight_lines_and_directions()
    {
        // The line through (0, 1) and (1, 3) rises by 2 per unit, so at x = 3 it reaches 1 + 2 * 3
        // = 7.
        Assert.Equal(7f, Utils.GetYInVectorIntoTwoPoint(new Vector2(0f, 1f), new Vector2(1f, 3f), 3f), 4);
        // The direction runs from the second point to the first: (2, 2) - (1, 1) = (1, 1), which
        // is 45 degrees. Here zero points right and angles grow anticlockwise, unlike the aim
        // angle, so the two are not interchangeable.
        Assert.Equal(45f, Utils.Get2DRotationToward(new Vector2(2f, 2f), new Vector2(1f, 1f)), 3);
        Assert.Equal(180f, Utils.Get2DRotationToward(new Vector2(-1f, 0f), Vector2.zero), 3);
    }

    [Fact]
    public void Sizes_designed_for_800_by_480_follow_the_screen()
    {
        var host = new GameHost(new HeadlessRenderer(1600, 960));
        // The screen is twice the design size both ways: 1600 / 800 = 2 and 960 / 480 = 2.
        Assert.Equal(200f, Utils.ResizeWidth(100f));
        Assert.Equal(100f, Utils.ResizeHeight(50f));
    }

    [Fact]
    public void Object_helpers_skip_what_is_missing()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        var panel = new GameObject("Panel");
        Utils.SetActiveObject(panel, false);
        Assert.False(panel.activeSelf);
        Utils.SetActiveObject(null, true);

        var child = new GameObject("Child");
        Utils.SetParent(child, null);
        Assert.Null(child.transform.parent);
        Utils.SetParent(child, panel);
        Assert.Same(panel.transform, child.transform.parent);
        // SetParent takes a null parent as a wish to detach, whereas Parent refuses a null first
        // argument.
        Assert.Throws<ArgumentNullException>(() => Utils.Parent(null, child));

        GameObject template = GameObject.CreateTemplate("Spark");
        template.transform.localEulerAngles = new Vector3(0f, 0f, 30f);
        // The copy takes the given x and y with z at 0, and drops the template's 30 degree turn.
        GameObject copy = Utils.CreateObjectFromPrefab(template, 2f, 3f);
        Assert.Equal(new Vector3(2f, 3f, 0f), copy.transform.position);
        Assert.Equal(Vector3.zero, copy.transform.localEulerAngles);
    }

    [Fact]
    public void Children_are_found_by_exact_name_one_level_down()
    {
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        var root = new GameObject("Form").AddComponent<HandlerObject>();
        var button = new GameObject("BtnPlay", root.transform);
        // This object lies two levels below the root, so a search through all descendants would
        // wrongly find it.
        new GameObject("Icon", button.transform);
        new GameObject("btnplay", root.transform);

        Assert.Same(button, root.FindChildByName("BtnPlay"));
        Assert.Null(root.FindChildByName("Icon"));
        Assert.Null(root.FindChildByName("Missing"));
    }

    [Fact]
    public void Sprites_load_from_the_resources_folder_by_path()
    {
        // The unique name keeps this folder clear of real resources and of other runs, so deleting
        // it whole at the end removes only the test's files.
        string folderName = "SpriteCheck" + Guid.NewGuid().ToString("N");
        string folder = Path.Combine(Application.resourcesPath, folderName);
        Directory.CreateDirectory(folder);
        try
        {
            // Written in the order b, a, so the a, b order expected below does not simply repeat
            // the order of creation.
            File.WriteAllBytes(Path.Combine(folder, "b.png"), Convert.FromBase64String(RedPixelPng));
            File.WriteAllBytes(Path.Combine(folder, "a.png"), Convert.FromBase64String(RedPixelPng));

            Sprite one = Utils.LoadSprite(folderName + "/a");
            Assert.NotNull(one);
            Assert.Equal(1, one.texture.Width);
            Assert.Equal(new[] { "a", "b" }, Utils.LoadListSprite(folderName).Select(s => s.name));
            Assert.Null(Utils.LoadSprite(folderName + "/missing"));
            Assert.Empty(Utils.LoadListSprite("NoSuchFolder"));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
