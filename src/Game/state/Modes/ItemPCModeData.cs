using System.Text.Json.Serialization;
using Skirmora.Engine;

namespace Skirmora.Game.State;

/// <summary>A support item of the tower.</summary>
public class ItemPCModeData
{
    public ItemPCMode item;
    public float percent;
    public string strNameItem;
    /// <summary>Name of the text key of the item's name.</summary>
    public string keyItem;
    /// <summary>The item's icon (drawn by the game, not in the data file).</summary>
    [JsonIgnore] public Sprite sprItem;
    /// <summary>Name of the text key of the item's description.</summary>
    public string keyDesItem;
}
