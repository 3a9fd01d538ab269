using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Interface;

/// <summary>A frame that is not drawn is laid out at its end only when the host asks for it.</summary>
public class UndrawnFramesLayOut
{
    private sealed class AddsAChildOnItsFirstUpdate : Behaviour
    {
        public RectTransform added;

        protected internal override void Update()
        {
            if (added is null) added = Ui.Box(transform, "late", 0, 0, 50, 40);
        }
    }

    [Theory]
    [InlineData(true, 110f)]
    [InlineData(false, 100f)]
    public void A_child_added_in_an_update_is_placed_by_the_end_of_that_frame_only_when_asked(bool layOut, float x)
    {
        GameHost host = Ui.Host();
        host.DrawFrames = false;
        host.LayOutUndrawnFrames = layOut;
        RectTransform row = Ui.Box(Ui.Canvas().transform, "row", 100, 100, 600, 100);
        row.gameObject.AddComponent<HorizontalLayoutGroup>().padding = new RectOffset(10, 10, 20, 0);
        var adder = row.gameObject.AddComponent<AddsAChildOnItsFirstUpdate>();
        host.RunFrames(1);

        Assert.Equal(x, adder.added.ScreenBounds().x);
        // The next frame lays it out either way.
        host.RunFrames(1);
        Assert.Equal(110f, adder.added.ScreenBounds().x);
    }
}
