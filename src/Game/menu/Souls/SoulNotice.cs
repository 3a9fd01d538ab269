using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Menu;

/// <summary>The one-line notice of the souls screens' refusals (the menu's title notice).</summary>
public static class SoulNotice
{
    public static void Show(Key key)
    {
        PopupTitleNotify notice = MenuManager.Instance ? MenuManager.Instance.popupTitleNotify : null;
        if (!MenuScreens.IsBuilt(notice, "one-line notice")) return;
        Debug.LogDebug("Souls notice: " + key);
        notice._Init(key);
    }
}
