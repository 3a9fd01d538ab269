using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Menu;

/// <summary>The one-line notice of the souls screens' refusals (the menu's title notice).</summary>
public static class SoulNotice
{
    public static void Show(Key key)
    {
        IScreen notice = MenuManager.Instance?.popupTitleNotify;
        if (!MenuScreens.IsBuilt(notice, "one-line notice")) return;
        Debug.Log("Souls notice: " + key);
        notice.Open();
    }
}
