/*
 * Builds a tiny rig as a game object and steps the engine over it frame by frame, then reads track
 * time, triangle counts and bone positions to see what reached the screen. Scene makes the host,
 * headless renderer, camera, rig folder and figure that nearly all the tests start from, and the
 * caller must dispose the folder. Nothing advances until RunFrames is called, and one frame stands
 * for 1/60 s, so frame counts turn into exact times. Time.timeScale and SkeletonLibrary are shared
 * by the whole process, so the tests that alter them put them back.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Skeleton;

/// <summary>The scene variant of a rig, run through the real engine loop.</summary>
public class SceneFigure
{
    /// <summary>
    /// The host comes first because the game objects made after it are the ones its frames run.
    /// Rig, skin and animation are set before any frame, so the figure's first build already uses
    /// them. Ownership of the folder passes to the caller.
    /// </summary>
    private static (GameHost Host, HeadlessRenderer Renderer, SkeletonAnimation Figure, TinyRigFolder Folder) Scene(string animation = "swing")
    {
        var renderer = new HeadlessRenderer(640, 360);
        var host = new GameHost(renderer);
        new GameObject("cam").AddComponent<Camera>();
        var folder = new TinyRigFolder();
        var figure = new GameObject("fighter").AddComponent<SkeletonAnimation>();
        figure.skeletonData = folder.Load();
        figure.initialSkinName = "1";
        figure.AnimationName = animation;
        return (host, renderer, figure, folder);
    }

    [Fact]
    public void The_figure_builds_in_its_skin_plays_with_game_time_and_stops_with_the_time_scale()
    {
        (GameHost host, HeadlessRenderer renderer, SkeletonAnimation figure, TinyRigFolder folder) = Scene();
        using (folder)
        {
            // 30 frames at 1/60 s give 0.5 s, half of the one-second "swing". Comparing to two
            // decimals still catches a single frame too many, which would read 0.52.
            host.RunFrames(30);
            Assert.Equal("1", figure.skeleton.Skin.name);
            Assert.Equal(0.5f, figure.state.GetCurrent(0).TrackTime, 2);
            Assert.True(renderer.LastFrameTriangles > 50);

            Time.timeScale = 0f;
            host.RunFrames(30);
            // The scale goes back before the assertion, so a failure there cannot leave time
            // stopped for later tests.
            Time.timeScale = 1f;
            Assert.Equal(0.5f, figure.state.GetCurrent(0).TrackTime, 2);
        }
    }

    [Fact]
    public void Switching_the_renderer_off_hides_the_figure_and_on_shows_it_again()
    {
        (GameHost host, HeadlessRenderer renderer, SkeletonAnimation figure, TinyRigFolder folder) = Scene();
        using (folder)
        {
            host.RunFrames(2);
            // The count taken while visible is the yardstick for the return. It does not depend on
            // where the arm has swung to, so the frames run in between do not disturb it.
            int shown = renderer.LastFrameTriangles;
            figure.enabled = false;
            host.RunFrames(2);
            Assert.Equal(0, renderer.LastFrameTriangles);
            figure.enabled = true;
            host.RunFrames(2);
            Assert.Equal(shown, renderer.LastFrameTriangles);
        }
    }

    [Fact]
    public void Reinitialising_with_another_skin_and_starting_animation_overwrites_the_figure()
    {
        (GameHost host, _, SkeletonAnimation figure, TinyRigFolder folder) = Scene();
        using (folder)
        {
            host.RunFrames(10);
            // A tint the rig does not define: only a real overwrite brings back white, as a plain
            // change of skin and animation could leave black in place.
            figure.skeleton.color = Color.black;
            figure.initialSkinName = "0";
            figure.AnimationName = "wave";
            figure.Initialize(true);
            Assert.Equal("0", figure.skeleton.Skin.name);
            Assert.Equal("wave", figure.state.GetCurrent(0).Name);
            // No frame has run since Initialize, so the new track must stand at exactly zero,
            // although the old one had played for 10 frames.
            Assert.Equal(0f, figure.state.GetCurrent(0).TrackTime);
            Assert.Equal(Color.white, figure.skeleton.color);
        }
    }

    /// <summary>
    /// Compares a used figure with one that has never been altered. Both share one SkeletonData and
    /// are initialised back to back, so any later difference in their bones comes from state that
    /// survived the rebuild.
    /// </summary>
    [Fact]
    public void Rebuilding_over_the_same_rig_gives_the_figure_of_a_first_build_on_the_same_skeleton()
    {
        (GameHost host, _, SkeletonAnimation figure, TinyRigFolder folder) = Scene();
        using (folder)
        {
            var fresh = new GameObject("fresh").AddComponent<SkeletonAnimation>();
            fresh.skeletonData = figure.skeletonData;
            fresh.initialSkinName = "0";
            fresh.AnimationName = "wave";
            host.RunFrames(10);
            // Held so that the rebuild can be shown to reuse this object: references to the
            // skeleton taken earlier must stay good.
            Engine.Skeleton built = figure.skeleton;
            // From here the figure is dirtied in each way the rebuild has to undo: a second track,
            // a flip, a scale, and listeners on both the state and the playing entry.
            figure.state.SetAnimation(1, "wave", loop: false);
            figure.skeleton.FlipX = true;
            figure.skeleton.ScaleX = 2f;
            var heard = new List<string>();
            figure.state.Complete += e => heard.Add("state complete " + e.Name);
            figure.state.GetCurrent(0).End += e => heard.Add("old entry ended");

            figure.initialSkinName = "0";
            figure.AnimationName = "wave";
            figure.Initialize(true);
            fresh.Initialize(true);

            Assert.Same(built, figure.skeleton);
            Assert.Equal(1, figure.state.TrackCount);
            Assert.Null(figure.state.GetCurrent(1));
            Assert.Equal("0", figure.skeleton.Skin.name);
            Assert.False(figure.skeleton.FlipX);
            Assert.Equal(1f, figure.skeleton.ScaleX);
            // 40 frames are about 0.67 s, past the 0.5 s end of "wave". A Complete listener that
            // had survived the rebuild would have been called by now, so the empty list means
            // something.
            host.RunFrames(40);
            Assert.Empty(heard);
            for (int i = 0; i < fresh.skeleton.Bones.Count; i++)
            {
                Assert.Equal(fresh.skeleton.Bones[i].worldTip.x, figure.skeleton.Bones[i].worldTip.x, 4);
                Assert.Equal(fresh.skeleton.Bones[i].worldTip.y, figure.skeleton.Bones[i].worldTip.y, 4);
            }
        }
    }

    [Fact]
    public void A_fill_flash_rises_to_the_flat_colour_and_fades_back()
    {
        (GameHost host, _, SkeletonAnimation figure, TinyRigFolder folder) = Scene();
        using (folder)
        {
            host.RunFrames(1);
            figure.FlashFill(Color.white, 0.5f);
            // 15 frames are 0.25 s, the middle of the 0.5 s flash, where the fill is at its
            // height. The 20 frames after that bring the total to about 0.58 s, past the end, so
            // the phase must be exactly zero.
            host.RunFrames(15);
            Assert.InRange(figure.fillPhase, 0.95f, 1f);
            host.RunFrames(20);
            Assert.Equal(0f, figure.fillPhase);
            Assert.False(figure.Figure.IsFlashing);
        }
    }

    [Fact]
    public void The_ghost_trail_leaves_after_images_only_while_on_and_they_fade_out()
    {
        (GameHost host, HeadlessRenderer renderer, SkeletonAnimation figure, TinyRigFolder folder) = Scene();
        using (folder)
        {
            var ghost = figure.gameObject.AddComponent<SkeletonGhost>();
            host.RunFrames(10);
            Assert.Equal(0, ghost.GhostCount);

            ghost.ghostingEnabled = true;
            for (int i = 0; i < 20; i++)
            {
                // The figure has to move for a trail to show. 0.2 units a frame for 20 frames
                // covers 3.8 units in a third of a second.
                figure.transform.position = new Vector3(i * 0.2f, 0f);
                host.RunFrames(1);
            }
            Assert.InRange(ghost.GhostCount, 2, ghost.maximumGhosts);
            Assert.Equal(figure.sortingOrder - 1, ghost.sortingOrder);

            ghost.ghostingEnabled = false;
            // Half a second with the trail off: no new images are made and those already left must
            // run out.
            host.RunFrames(30);
            Assert.Equal(0, ghost.GhostCount);
        }
    }

    /// <summary>
    /// Measures bytes allocated on this thread while a trail runs, and expects none at all. The
    /// after-images must therefore exist before the measured frames, and later ones must reuse
    /// them.
    /// </summary>
    [Fact]
    public void A_trail_makes_its_after_images_before_its_first_dash_and_none_after()
    {
        (GameHost host, _, SkeletonAnimation figure, TinyRigFolder folder) = Scene();
        using (folder)
        {
            var ghost = figure.gameObject.AddComponent<SkeletonGhost>();
            // These frames run with the trail off and let the component prepare itself. Without
            // them its set-up would fall inside the measured stretch.
            host.RunFrames(10);

            ghost.ghostingEnabled = true;
            // Read after the switch is on and just before the loop. Nothing between the two
            // readings may allocate, so the assertions wait until the loop is over.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 40; i++)
            {
                figure.transform.position = new Vector3(i * 0.2f, 0f);
                host.RunFrames(1);
            }
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.InRange(ghost.GhostCount, 4, ghost.maximumGhosts);
        }
    }

    [Fact]
    public void A_copy_has_its_own_figure_in_the_same_skin_and_pose()
    {
        (GameHost host, _, SkeletonAnimation figure, TinyRigFolder folder) = Scene();
        using (folder)
        {
            host.RunFrames(12);
            figure.skeleton.FlipX = true;
            // The copy is checked without running a frame, so it must be built and posed by the
            // time Instantiate returns. Its track time must match exactly, not nearly.
            SkeletonAnimation copy = EngineObject.Instantiate(figure.gameObject).GetComponent<SkeletonAnimation>();
            Assert.NotSame(figure.skeleton, copy.skeleton);
            Assert.Equal("1", copy.skeleton.Skin.name);
            Assert.True(copy.skeleton.FlipX);
            Assert.Equal(figure.state.GetCurrent(0).TrackTime, copy.state.GetCurrent(0).TrackTime);
            // Changing the copy's track and finding the other still on "swing" shows that the two
            // do not share one animation state.
            copy.state.SetAnimation(0, "wave", true);
            Assert.Equal("swing", figure.state.GetCurrent(0).Name);
        }
    }

    [Fact]
    public void A_template_naming_its_rig_reads_it_only_when_a_copy_shows()
    {
        var host = new GameHost(new HeadlessRenderer(640, 360));
        new GameObject("cam").AddComponent<Camera>();
        using var folder = new TinyRigFolder();
        // Points the process-wide library at this folder, so the finally block must reset it, and
        // does so before the folder is deleted.
        SkeletonLibrary.UseFolder(folder.Path);
        try
        {
            Assert.True(SkeletonLibrary.Has("Tiny"));
            Assert.False(SkeletonLibrary.Has("Nobody"));
            GameObject template = GameObject.CreateTemplate("summon");
            var figure = template.AddComponent<SkeletonAnimation>();
            figure.rigName = "Tiny";
            figure.initialSkinName = "1";
            figure.AnimationName = "swing";
            // As a pool copies: the template switched off, so the copy waits unwoken until handed out.
            template.SetActive(false);
            GameObject hidden = EngineObject.Instantiate(template);
            template.SetActive(true);
            // Neither object may load the rig here: the template is active again but is still only
            // a template, and the copy has stayed inactive.
            host.RunFrames(2);
            Assert.False(figure.valid);
            Assert.False(hidden.GetComponent<SkeletonAnimation>().valid);

            // Switching the copy on builds it at once, with no frame in between. It must also hold
            // the very object the library hands out, so copies share one loaded rig.
            hidden.SetActive(true);
            SkeletonAnimation shown = hidden.GetComponent<SkeletonAnimation>();
            Assert.True(shown.valid);
            Assert.Same(SkeletonLibrary.Get("Tiny"), shown.skeletonData);
            Assert.Equal("1", shown.skeleton.Skin.name);
            Assert.Equal("swing", shown.state.GetCurrent(0).Name);
        }
        finally { SkeletonLibrary.Reset(); }
    }

    [Fact]
    public void The_figure_draws_into_any_renderer_through_any_transform()
    {
        (GameHost host, _, SkeletonAnimation figure, TinyRigFolder folder) = Scene();
        using (folder)
        {
            host.RunFrames(1);
            var panel = new HeadlessRenderer(200, 200);
            panel.BeginFrame(Color.clear);
            // The negative vertical scale turns the rig's upward axis into the panel's downward
            // one. The rig's origin lands at (100, 180), and the arm's base at (0, 1) lands at
            // (100, 140), well inside the 200 by 200 panel.
            figure.DrawInto(panel, Affine2D.FromTrs(100f, 180f, 0f, 40f, -40f));
            panel.EndFrame();
            Assert.True(panel.LastFrameTriangles > 50);
        }
    }
}
