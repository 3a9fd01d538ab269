using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>The prototype fighter's touch buttons: clicks and releases are passed on to the responses set in the scene.</summary>
public class PlayerInput : Behaviour, IPointerClickHandler, IPointerUpHandler
{
    public Button btnMeleeAtk;
    public Button btnSkill1;
    public Button btnTransform;
    public Button btnChargeKi;

    public WidgetEvent<PointerEventData> onPointerClick = new();
    public WidgetEvent<PointerEventData> onPointerUp = new();

    public void OnPointerClick(PointerEventData eventData) => onPointerClick.Invoke(eventData);

    public void OnPointerUp(PointerEventData eventData) => onPointerUp.Invoke(eventData);

    protected override void OnCloned(CloneMap map)
    {
        onPointerClick = onPointerClick.Copy();
        onPointerUp = onPointerUp.Copy();
    }
}
