using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Interface;

/// <summary>
/// A cooldown wheel built again after the last one went (the next fight's skill buttons) takes the
/// shape arrays the last one left, and fills from full to empty without making any, where each new
/// wheel made its own and made them again as its count of corners moved.
/// </summary>
public class FilledWheelsReuseKeptShapes
{
    [Theory]
    [InlineData(FillMethod.Radial360)]
    [InlineData(FillMethod.Horizontal)]
    public void A_wheel_built_again_fills_without_garbage(FillMethod method)
    {
        GameHost host = Ui.Host();
        Transform canvas = Ui.Canvas().transform;
        Image first = Wheel(canvas, method);
        Empty(host, first);
        EngineObject.Destroy(first.gameObject);
        host.Frame(1f / 60f);
        Image second = Wheel(canvas, method);
        host.Frame(1f / 60f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Empty(host, second);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0f, second.fillAmount);
    }

    private static Image Wheel(Transform canvas, FillMethod method)
    {
        Image wheel = Ui.Panel(canvas, "cooldown", 100, 100, 96, 96);
        wheel.type = ImageType.Filled;
        wheel.fillMethod = method;
        wheel.fillAmount = 1f;
        return wheel;
    }

    private static void Empty(GameHost host, Image wheel)
    {
        for (int i = 120; i >= 0; i--)
        {
            wheel.fillAmount = i / 120f;
            host.Frame(1f / 60f);
        }
    }
}
