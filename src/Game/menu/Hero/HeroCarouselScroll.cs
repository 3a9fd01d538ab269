using Skirmora.Engine;

namespace Skirmora.Game.Menu;

/// <summary>The roster's scroll view: dragged like any other, but a turn of the mouse wheel steps the carousel one hero per notch.</summary>
public class HeroCarouselScroll : ScrollRect
{
    public FormHero roster;

    public override void OnScroll(PointerEventData eventData)
    {
        if (!roster || !isActiveAndEnabled) return;
        Vector2 notches = eventData.scrollDelta;
        float turn = MathF.Abs(notches.x) > MathF.Abs(notches.y) ? notches.x : -notches.y;
        if (turn != 0f) roster.Step(turn > 0f ? 1 : -1);
        eventData.Use();
    }
}
