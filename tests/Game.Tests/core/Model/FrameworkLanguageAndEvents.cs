/*
 * Tests Helper, which picks a table language from the device culture and looks texts up in a
 * parsed table, and the EventListener calls that attach handlers to widget events. Helper keeps
 * its language, table and created flag in static members, so Dispose puts them back together with
 * the culture.
 */
using System.Globalization;
using Skirmora.Engine;
using Skirmora.Game.Core.Model;

namespace Skirmora.Game.Tests.Core.Model;

/// <summary>The framework's string table follows the device language (Vietnamese or English), and its event helpers pass values on.</summary>
public class FrameworkLanguageAndEvents : FreshProfile
{
    /// <summary>
    /// Read when the test object is constructed, before a test can change the culture, so Dispose
    /// has the real value to restore.
    /// </summary>
    private readonly CultureInfo device = CultureInfo.CurrentUICulture;

    public override void Dispose()
    {
        CultureInfo.CurrentUICulture = device;
        Helper.lang = Language.ENGLISH;
        Helper.Node = null;
        Helper.isCreated = false;
        base.Dispose();
    }

    [Theory]
    [InlineData("fr-FR", "en")]
    [InlineData("vi-VN", "vi")]
    [InlineData("en-US", "en")]
    public void TheTableLanguageIsVietnameseOnlyOnAVietnameseDevice(string culture, string expected)
    {
        CultureInfo.CurrentUICulture = new CultureInfo(culture);

        Helper.SetLang();

        Assert.Equal(expected, Helper.lang);
    }

    [Fact]
    public void TextsAreFoundByLanguageThenKeyAndMissingOnesGiveNothing()
    {
        Helper.Node = Json.Parse("""{"en": {"ok": "OK"}, "vi": {"ok": "Đồng ý"}}""");

        // With one argument the lookup uses Helper.lang, which is English here because Dispose
        // resets it after the tests that change it.
        Assert.Equal("OK", Helper.GetText("ok"));
        Assert.Equal("Đồng ý", Helper.GetText("vi", "ok"));
        Assert.Null(Helper.GetText("vi", "cancel"));
        Assert.Null(Helper.GetText("ja", "ok"));
    }

    [Fact]
    public void InitFailsWhenTheTableIsNotShipped()
    {
        Assert.Throws<ResourceNotFoundException>(Helper.Init);
        // A failed Init must not leave Helper marked as created.
        Assert.False(Helper.isCreated);
    }

    [Fact]
    public void TheEventHelpersHandTheValuesOn()
    {
        var seen = new List<object>();
        var click = new WidgetEvent();
        var text = new WidgetEvent<string>();
        var level = new WidgetEvent<float>();
        var flag = new WidgetEvent<bool>();

        EventListener.AddButtonEvent(click, () => seen.Add("click"));
        EventListener.AddInputSunmitEvent(text, v => seen.Add(v));
        EventListener.AddSliderEvent(level, v => seen.Add(v));
        EventListener.AddEvent(flag, v => seen.Add(v));
        click.Invoke();
        text.Invoke("Nova");
        level.Invoke(0.5f);
        flag.Invoke(true);

        // One list takes the values of all four events, so a call that was dropped, repeated or
        // out of order fails as well as a wrong value.
        Assert.Equal(new object[] { "click", "Nova", 0.5f, true }, seen);
    }
}
