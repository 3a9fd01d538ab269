/*
 * Remembers the UI culture a test may change and restores it on disposal; the static manager
 * reference is cleared at both ends, so one test's manager does not reach the next.
 */
using System.Globalization;
using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.TestSupport;

/// <summary>A fresh profile with the device set to a chosen language, and no localisation manager yet.</summary>
public abstract class LocalisationFixture : FreshProfile
{
    /// <summary>
    /// Field initialisers run before any constructor body, so this holds the culture from before a
    /// test calls SetDevice.
    /// </summary>
    private readonly CultureInfo deviceCulture = CultureInfo.CurrentUICulture;
    protected readonly GameHost host;

    protected LocalisationFixture()
    {
        host = StartHost();
        LocalizationManager.instance = null;
    }

    protected static void SetDevice(string culture) => CultureInfo.CurrentUICulture = new CultureInfo(culture);

    protected static LocalizationManager StartManager() =>
        new GameObject(LocalizationManager.ObjectName).AddComponent<LocalizationManager>();

    public override void Dispose()
    {
        CultureInfo.CurrentUICulture = deviceCulture;
        LocalizationManager.instance = null;
        base.Dispose();
    }
}
