using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>"Level N" in the language in use, written each time the label shows.</summary>
public class LevelCaption : Behaviour
{
    public int level;

    protected override void OnEnable()
    {
        var label = GetComponent<Text>();
        if (label) label.text = TextLink.Get(nameof(Core.Key.Level)) + " " + level;
    }
}
