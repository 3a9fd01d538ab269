using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Menu;

/// <summary>A one-line notice over the menu; the showcase's glow goes off while it shows.</summary>
public class PopupTitleNotify : FormBase
{
    public Text txtTitle;
    /// <summary>The glow around the showcase heroes.</summary>
    public Behaviour outlineEffect;

    public void _Init()
    {
        Open();
        if (outlineEffect) outlineEffect.enabled = false;
    }

    public void _Init(Key _keyLocalize)
    {
        if (txtTitle) txtTitle.text = LocalizationManager.instance?.GetLocalizedValue(_keyLocalize.ToString()) ?? "";
        _Init();
    }

    public override void Open() => base.Open();

    public override void Close()
    {
        PlaySoundClick();
        base.Close();
    }
}
