using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>The souls held, kind by kind, as the merge and split screens list them in their stock slots.</summary>
public static class SoulStock
{
    /// <summary>Lists every kind held (Soul1 first) into <paramref name="list"/> and shows entry k in slot k; the other slots are hidden.</summary>
    public static void GenSoulsHave(List<ItemSoulPack> list, ItemSoulMerge[] slots)
    {
        list.Clear();
        foreach (ItemSoulMerge slot in slots) slot.OnHide();
        for (var kind = SoulsID.Soul1; kind <= SoulsID.Soul10; kind++)
        {
            int count = VariableSystem.GetCountSouls(kind);
            if (count > 0) list.Add(new ItemSoulPack { soulId = kind, value = count });
        }
        for (int k = 0; k < list.Count && k < slots.Length; k++) slots[k].OnShow(list[k].soulId, list[k].value);
    }

    /// <summary>The slot pressed, or null when there is no such slot or it is empty.</summary>
    public static ItemSoulMerge Pressed(ItemSoulMerge[] slots, int id) =>
        id >= 0 && id < slots.Length && slots[id].isHaveItem ? slots[id] : null;
}
