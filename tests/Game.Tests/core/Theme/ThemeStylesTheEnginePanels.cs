/*
 * Checks that assigning UiTheme.current carries the game's colours over into CanvasStyle.current,
 * which the engine's overlays draw with. The style is read only after the assignment, and Dispose
 * puts the installed theme back for later tests.
 */
using Skirmora.Engine;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Tests.Core.Theme;

/// <summary>The engine's own panels (the service overlays) take the game's look once it is set.</summary>
public class ThemeStylesTheEnginePanels : IDisposable
{
    [Fact]
    public void SettingTheThemeGivesTheOverlaysItsTextPanelAndButtonColours()
    {
        // Text, panel and button faces get different colours, so one copied into the wrong slot is
        // noticed.
        var theme = new UiTheme
        {
            text = Color.Hex("#102030"),
            panelTop = Color.Hex("#405060"),
            primary = new ButtonLook(Color.Hex("#AA0000"), Color.Hex("#550000"), Color.black, Color.white, Color.Hex("#220000")),
            neutral = new ButtonLook(Color.Hex("#00AA00"), Color.Hex("#005500"), Color.black, Color.white, Color.black),
        };

        UiTheme.current = theme;

        CanvasStyle style = CanvasStyle.current;
        Assert.Equal(theme.text, style.text);
        Assert.Equal(theme.panelTop, style.panelTop);
        Assert.Equal(theme.primary.top, style.accentTop);
        Assert.Equal(theme.primary.labelOutline, style.accentLabel);
        Assert.Equal(theme.neutral.bottom, style.plainBottom);
    }

    /// <summary>
    /// The theme is static and outlives the test, and xUnit calls this even when an assertion
    /// failed.
    /// </summary>
    public void Dispose() => UiTheme.Install();
}
