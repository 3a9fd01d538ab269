/*
 * Appends the language value from each notification's data to a list, so tests can check order and
 * content too.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.TestSupport;

/// <summary>Counts the "ChangeLanguage" notifications its object receives.</summary>
public sealed class LanguageListener : Behaviour
{
    public readonly List<string> received = new();

    private void ChangeLanguage(Notification n) => received.Add((string)n.data[LocalizationManager.LanguageDataKey]);
}
