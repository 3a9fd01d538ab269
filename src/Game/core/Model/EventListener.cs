using Skirmora.Engine;

namespace Skirmora.Game.Core.Model;

/// <summary>Attaches callbacks to interface events: clicks, and the values of input fields, sliders and toggles.</summary>
public static class EventListener
{
    public static void AddButtonEvent(WidgetEvent onClick, System.Action callback) => onClick.AddListener(callback);

    public static void AddEvent(WidgetEvent onClick, System.Action callback) => AddButtonEvent(onClick, callback);

    /// <summary>An input field's submitted text.</summary>
    public static void AddInputSunmitEvent(WidgetEvent<string> onSubmit, Action<string> callback) => onSubmit.AddListener(v => callback(v));

    /// <summary>An input field's text as it changes.</summary>
    public static void AddInputChangeEvent(WidgetEvent<string> onValueChanged, Action<string> callback) => onValueChanged.AddListener(v => callback(v));

    public static void AddSliderEvent(WidgetEvent<float> onValueChanged, Action<float> callback) => onValueChanged.AddListener(v => callback(v));

    public static void AddToggleEvent(WidgetEvent<bool> onValueChanged, Action<bool> callback) => onValueChanged.AddListener(v => callback(v));

    /// <summary>The same as the named operation for the event's kind of value.</summary>
    public static void AddEvent<T>(WidgetEvent<T> valueEvent, Action<T> callback) => valueEvent.AddListener(v => callback(v));
}
