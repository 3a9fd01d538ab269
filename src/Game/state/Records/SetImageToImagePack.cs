using Skirmora.Engine;

namespace Skirmora.Game.State;

/// <summary>The item pictures of one pack, in slot order, as the pack's view lays them out.</summary>
public class SetImageToImagePack
{
    public Image[] setImagePacks = Array.Empty<Image>();
}
