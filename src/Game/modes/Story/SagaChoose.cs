using System.Text.Json.Serialization;
using Skirmora.Engine;

namespace Skirmora.Game.Modes;

/// <summary>
/// One saga of the story map: a row of the saga table (its kind, levels and the text key of its
/// title), and, on the map's own copy, the saga's entry in the saga row and its strip of level
/// buttons (made by the map, not in the data file).
/// </summary>
public class SagaChoose
{
    public SAGA type;
    public SagaInfor sagaInfors;
    /// <summary>The strip of level buttons, shown only while the saga is selected; its first child is the strip's content.</summary>
    [JsonIgnore] public Transform transLevelSaga;
    [JsonIgnore] public ItemChapterSaga itemChaperSaga;
    /// <summary>Name of the text key of the saga's title.</summary>
    public string NameSaga;

    /// <summary>A copy of the row for a map to hang its scene parts on; the catalogue's rows stay untouched.</summary>
    public SagaChoose ForMap() => new() { type = type, sagaInfors = sagaInfors, NameSaga = NameSaga };
}
