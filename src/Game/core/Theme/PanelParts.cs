using Skirmora.Engine;

namespace Skirmora.Game.Core.Theme;

/// <summary>The parts of a built panel that a screen fills: its root, the content area, the title and the close button.</summary>
public sealed class PanelParts
{
    public PanelParts(RectTransform root, RectTransform content, Text title, Button close)
    {
        this.root = root;
        this.content = content;
        this.title = title;
        this.close = close;
    }

    public RectTransform root { get; }

    /// <summary>The inner area below the title, where the screen puts its widgets.</summary>
    public RectTransform content { get; }

    /// <summary>The title on the ribbon, or null for a panel without one.</summary>
    public Text title { get; }

    /// <summary>The close button at the top-right corner, or null.</summary>
    public Button close { get; }
}
