using Skirmora.Engine;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// What the hero pickers (the hero selection, the versus lobby) share about their entries: the rank
/// rows and display order they are laid out in, the owned heroes moved to the front on every
/// opening, and an entry's two looks (owned: in colour with its badge; locked: a black shape and a lock).
/// </summary>
internal static class HeroEntryLists
{
    /// <summary>The entries by rank order value, each row in catalogue order (an entry the picker lacks is left out).</summary>
    public static List<List<T>> RankRows<T>(ListCharacterData catalogue, T[] entries, int countRank) where T : class
    {
        var rows = new List<List<T>>(countRank);
        for (int r = 0; r < countRank; r++) rows.Add(new List<T>());
        for (int i = 0; i < entries.Length && i < catalogue.listCharacterData.Count; i++)
        {
            int order = VariableSystem.ConvertRankToInt(catalogue.listCharacterData[i].rank);
            if (order >= 0 && order < rows.Count && entries[i] is not null) rows[order].Add(entries[i]);
        }
        return rows;
    }

    /// <summary>
    /// Moves the owned heroes after the first place, in display order, to the front; returns the
    /// places counted on from <paramref name="count"/>. The first place keeps its entry.
    /// </summary>
    public static int MoveOwnedForward<T>(IReadOnlyList<T> displayOrder, Func<T, bool> owned, int count) where T : Component
    {
        for (int p = 1; p < displayOrder.Count; p++)
        {
            if (!owned(displayOrder[p])) continue;
            count++;
            displayOrder[p].transform.SetSiblingIndex(count);
        }
        return count;
    }

    /// <summary>Puts each entry's rank badge up and lays the entries out in display order.</summary>
    public static void LayOut<T>(ListCharacterData catalogue, Menu.Art.RankBadge[] badges, IReadOnlyList<T> displayOrder) where T : Component
    {
        for (int i = 0; i < badges.Length && i < catalogue.listCharacterData.Count; i++)
            if (badges[i]) badges[i].Show(catalogue.listCharacterData[i].rank);
        for (int p = 0; p < displayOrder.Count; p++) displayOrder[p].transform.SetSiblingIndex(p);
    }

    /// <summary>The timed routine that puts the entries' avatars up as they are laid out, top row first, so the ones in view come first.</summary>
    public static System.Collections.IEnumerator Avatars<T>(Transform entries, Func<T, Image> avatar, Func<T, int> hero) where T : Component
    {
        var images = new List<Image>(entries.childCount);
        var heroes = new List<int>(entries.childCount);
        for (int s = 0; s < entries.childCount; s++)
        {
            T entry = entries.GetChild(s).GetComponent<T>();
            if (!entry) continue;
            images.Add(avatar(entry));
            heroes.Add(hero(entry));
        }
        return AvatarsInTurn.Put(images, heroes);
    }

    /// <summary>An entry's look: owned in colour with its badge, or a black shape with a lock.</summary>
    public static void ShowOwned(Image avatar, Component badge, GameObject padlock, bool owned)
    {
        if (avatar) avatar.color = owned ? Color.FromBytes(255, 255, 255, 255) : Color.FromBytes(0, 0, 0, 255);
        Utils.SetActiveObject(badge ? badge.gameObject : null, owned);
        Utils.SetActiveObject(padlock, !owned);
    }
}
