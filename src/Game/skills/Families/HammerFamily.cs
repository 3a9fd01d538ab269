/*
 * Paints one sprite for each entry of "looks" and gives them to the template's XoayBua, together
 * with the child renderer that shows them. Type keeps the order of the data, so an index into it
 * is also an index into "looks".
 */
using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>"hammer": the spinning hammer with its painted looks, chosen by the charge table.</summary>
public sealed class HammerFamily : ISkillFamily
{
    public sealed class Colours
    {
        public string head = "#C8D2E0";
        public string grip = "#6A4A30";
        public string glow = "#7FD8FF";
    }

    public sealed class Settings
    {
        public Colours[] looks = { new() };
        /// <summary>The sprite's size in world units.</summary>
        public float size = 1.6f;
    }

    public string Name => "hammer";

    public void Build(GameObject template, SkillTemplateEntry entry, string where)
    {
        Settings s = SkillFamilies.Settings<Settings>(entry, where);
        // Null and empty are both refused before anything is added, because the renderer below
        // starts with Type[0].
        if (s.looks is not { Length: > 0 }) throw new FormatException($"{where}: a hammer needs at least one of \"looks\".");
        var hammer = template.AddComponent<XoayBua>();
        hammer.Type = new Sprite[s.looks.Length];
        for (int i = 0; i < s.looks.Length; i++)
        {
            Colours c = s.looks[i];
            // Counts from zero, so the second entry's three colours are parsed under a label
            // ending in "look 1".
            string at = $"{where} look {i}";
            hammer.Type[i] = SkillSprites.Hammer(SkillColors.Parse(c.head, at), SkillColors.Parse(c.grip, at), SkillColors.Parse(c.glow, at), s.size);
        }
        var sprite = new GameObject("Hammer", template.transform).AddComponent<SpriteRenderer>();
        sprite.sortingOrder = SkillLookBuilder.Order + 2;
        sprite.sprite = hammer.Type[0];
        hammer.thisSprite = sprite;
    }
}
