using System.Globalization;
using Skirmora.Engine;
using Skirmora.Game.Shop;
using Skirmora.Game.State;

namespace Skirmora.Shop.Tests.Packs;

/// <summary>
/// A pack's offer countdown starts when its view is first shown, keeps its stored target across
/// openings, and once the target has passed starts again at its full length; the offer stays.
/// </summary>
public class PackCountdownsRunAgainWhenTheyEnd : PackTestBase
{
    [Fact]
    public void TheTargetStaysAcrossOpeningsAndRestartsFullOnceItHasPassed()
    {
        Menu();
        OpenPack(PACK.Pack10);
        // The tenth pack keeps its countdown under the seasonal pack's key.
        string stored = SecurePrefs.GetString("keyCdTimePackNoel", "");
        DateTime target = DateTime.Parse(stored, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
        Assert.Equal(Midday.AddHours(48), target);

        Pack._CloseClick();
        Run(1f);
        SetClock(Midday.AddHours(5));
        OpenPack(PACK.Pack10);
        Assert.Equal(stored, SecurePrefs.GetString("keyCdTimePackNoel", ""));

        Pack._CloseClick();
        Run(1f);
        LaterDays(3);
        OpenPack(PACK.Pack10);
        host.Frame(Step);
        DateTime again = DateTime.Parse(SecurePrefs.GetString("keyCdTimePackNoel", ""), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
        Assert.Equal(VariableSystem.GetNow.ToUniversalTime().AddHours(48), again, TimeSpan.FromSeconds(2));
        Assert.True(List.arrPacks[9].activeSelf, "a countdown running out does not end the offer");
    }
}
