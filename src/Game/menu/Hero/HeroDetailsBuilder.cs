using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Menu;

/// <summary>
/// Builds the roster's hero details: a popup holding the information panel (battle power, stats
/// and the texts of each skill of the shown hero) and, drawn over it, the notice that a special
/// skill sleeps until the hero's first break-through. The panel follows every hero the roster
/// shows, so it is current whenever the roster's details button opens it.
/// </summary>
public static class HeroDetailsBuilder
{
    public static FormBase Build(MenuSceneParts parts, FormHero form)
    {
        FormBase details = ScreenFrame.Popup<FormBase>(parts.popups, "HeroDetails", new Vector2(640f, 660f), Key.Hero, out PanelParts panel);
        // The figure stands in front of the dimmer otherwise.
        details.ListGameObjectHideOnShow = new[] { form.objLstHero };
        HeroInforPanel info = HeroInforPanelBuilder.Build(panel.content, new Vector2(592f, 580f), Vector2.zero, parts.catalogue);
        PopupTitleNotify asleep = PopupTitleNotifyBuilder.Build(parts.popups, "PopupUnAwaken", parts.manager);
        info.onUnawakened = () => asleep._Init(Key.UnAwaken);
        form.informationPanel = info;
        form.UnAwaken = asleep;
        return details;
    }
}
