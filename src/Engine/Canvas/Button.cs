namespace Skirmora.Engine;

/// <summary>A control that raises <see cref="onClick"/> when pressed and released on it while interactable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public WidgetEvent onClick = new();

    public virtual void OnPointerClick(PointerEventData eventData) => Press();

    /// <summary>Clicks the button from code (nothing when it is not interactable or not shown).</summary>
    public void Press()
    {
        if (!isActiveAndEnabled || !IsInteractable()) return;
        onClick.Invoke();
    }

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        onClick = onClick.Copy();
    }
}
