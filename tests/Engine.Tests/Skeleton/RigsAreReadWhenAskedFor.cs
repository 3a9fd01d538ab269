using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Skeleton;

/// <summary>
/// The rig library reads a rig when a scene asks for it by name, and only that rig: another rig of
/// the folder that is broken does not keep it from loading (the whole folder still reports the fault),
/// a rig's scale is known before the rig is built, and a rig handed out is the same object the whole
/// folder later lists.
/// </summary>
public class RigsAreReadWhenAskedFor
{
    [Fact]
    public void A_rig_asked_for_by_name_loads_even_when_another_rig_of_the_folder_is_broken()
    {
        using var folder = new TinyRigFolder(rigExtra: "\"scale\": 1.25,");
        folder.Write("Broken.rig.json", "{ \"name\": \"Broken\", \"skins\": [] }");
        SkeletonLibrary.UseFolder(folder.Path);
        try
        {
            Assert.Equal(1.25f, SkeletonLibrary.ScaleOf("Tiny"));
            SkeletonData tiny = SkeletonLibrary.Get("Tiny");
            Assert.NotNull(tiny);
            Assert.True(tiny.HasAnimation("swing"));
            Assert.Null(SkeletonLibrary.ScaleOf("Nobody"));

            int errors = Debug.ErrorCount;
            Assert.Null(SkeletonLibrary.Get("Broken"));
            Assert.Empty(SkeletonLibrary.All);
            Assert.True(Debug.ErrorCount > errors);
        }
        finally { SkeletonLibrary.Reset(); }
    }

    [Fact]
    public void A_rig_handed_out_is_the_one_the_whole_folder_lists()
    {
        using var folder = new TinyRigFolder();
        SkeletonLibrary.UseFolder(folder.Path);
        try
        {
            SkeletonData tiny = SkeletonLibrary.Get("Tiny");
            Assert.Same(tiny, Assert.Single(SkeletonLibrary.All));
            Assert.Same(tiny, SkeletonLibrary.Get("Tiny"));
        }
        finally { SkeletonLibrary.Reset(); }
    }

    [Fact]
    public void A_rig_read_alone_must_still_play_what_the_folder_requires()
    {
        using var folder = new TinyRigFolder();
        folder.Write(SkeletonDataLoader.RequiredAnimationsFile, "swing\nvictory_1\n");
        SkeletonLibrary.UseFolder(folder.Path);
        try
        {
            int errors = Debug.ErrorCount;
            Assert.Null(SkeletonLibrary.Get("Tiny"));
            Assert.True(Debug.ErrorCount > errors);
        }
        finally { SkeletonLibrary.Reset(); }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rig_read_ahead_is_handed_out_and_reports_its_faults_as_one_read_when_asked_for(bool lacksARequiredAnimation)
    {
        using var folder = new TinyRigFolder();
        if (lacksARequiredAnimation) folder.Write(SkeletonDataLoader.RequiredAnimationsFile, "swing\nvictory_1\n");
        SkeletonLibrary.UseFolder(folder.Path);
        try
        {
            int errors = Debug.ErrorCount;
            SkeletonLibrary.ReadAhead(new[] { "Tiny", "Nobody" });
            Assert.Equal(errors, Debug.ErrorCount);
            SkeletonData tiny = SkeletonLibrary.Get("Tiny");
            if (lacksARequiredAnimation)
            {
                Assert.Null(tiny);
                Assert.True(Debug.ErrorCount > errors);
                return;
            }
            Assert.True(tiny.HasAnimation("swing"));
            Assert.Equal(errors, Debug.ErrorCount);
            Assert.Same(tiny, Assert.Single(SkeletonLibrary.All));
        }
        finally { SkeletonLibrary.Reset(); }
    }
}
