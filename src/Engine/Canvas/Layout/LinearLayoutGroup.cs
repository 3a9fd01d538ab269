/*
 * Measures its children along a main axis, which the subclass picks, and places them one after
 * another. PreferredSize adds the sizes along that axis and takes the largest across it. Arrange
 * first collects each child's size and flexible weight, then hands out the spare space while a
 * cursor moves from slot to slot. Both measure the main axis through ChildSize with the same
 * control flag, so they start from the same sizes.
 */
namespace Skirmora.Engine;

/// <summary>
/// Lines its children up along one axis with <see cref="spacing"/> between them. Where it controls a
/// child's size it gives the child its preferred size; force-expand (or a flexible layout element)
/// shares out the space left over. Children that fill less than the group sit by <see cref="LayoutGroup.childAlignment"/>.
/// </summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    private float spacing_;
    private bool childControlWidth_;
    private bool childControlHeight_;
    private bool childForceExpandWidth_;
    private bool childForceExpandHeight_;
    private bool reverseArrangement_;

    public float spacing { get => spacing_; set => LayoutChanges.Set(ref spacing_, value); }
    public bool childControlWidth { get => childControlWidth_; set => LayoutChanges.Set(ref childControlWidth_, value); }
    public bool childControlHeight { get => childControlHeight_; set => LayoutChanges.Set(ref childControlHeight_, value); }
    public bool childForceExpandWidth { get => childForceExpandWidth_; set => LayoutChanges.Set(ref childForceExpandWidth_, value); }
    public bool childForceExpandHeight { get => childForceExpandHeight_; set => LayoutChanges.Set(ref childForceExpandHeight_, value); }

    /// <summary>Lays the children out last to first.</summary>
    public bool reverseArrangement { get => reverseArrangement_; set => LayoutChanges.Set(ref reverseArrangement_, value); }

    /// <summary>
    /// 0 for horizontal or 1 for vertical; Arrange takes the other axis as 1 minus this, so no
    /// other value works.
    /// </summary>
    private protected abstract int mainAxis { get; }

    private bool Controls(int axis) => axis == 0 ? childControlWidth : childControlHeight;
    private bool Expands(int axis) => axis == 0 ? childForceExpandWidth : childForceExpandHeight;

    internal override float PreferredSize(RectTransform self, int axis)
    {
        List<RectTransform> children = Active(self);
        float pad = axis == 0 ? padding.horizontal : padding.vertical, total = 0f;
        foreach (RectTransform c in children)
        {
            float s = ChildSize(c, axis, Controls(axis));
            // Children of 50, 30 and 20 with a spacing of 10 need 100 + 20 = 120 along the main
            // axis, but only 50 across it.
            total = axis == mainAxis ? total + s : MathF.Max(total, s);
        }
        if (axis == mainAxis && children.Count > 1) total += spacing * (children.Count - 1);
        ListPool<RectTransform>.Release(children);
        return total + pad;
    }

    internal override void Arrange(RectTransform self, List<RectTransform> children)
    {
        int n = children.Count;
        if (n == 0) return;
        int main = mainAxis, cross = 1 - main;
        Rect r = self.rect;
        var inner = new Vector2(r.width - padding.horizontal, r.height - padding.vertical);
        Vector2 align = AnchorMath.Fraction(childAlignment);
        float innerMain = LayoutSizes.Get(inner, main), innerCross = LayoutSizes.Get(inner, cross);

        // Up to 64 children are measured on the stack, without an allocation; both spans are
        // indexed by the child's place in the list, whatever the direction of arrangement.
        Span<float> sizes = n <= 64 ? stackalloc float[n] : new float[n];
        Span<float> flex = n <= 64 ? stackalloc float[n] : new float[n];
        float used = spacing * (n - 1), flexTotal = 0f;
        for (int i = 0; i < n; i++)
        {
            sizes[i] = ChildSize(children[i], main, Controls(main));
            // Force-expand gives a weight of at least 1, and a larger flexible value wins; a
            // negative one counts as 0.
            flex[i] = MathF.Max(LayoutSizes.Flexible(children[i], main), Expands(main) ? 1f : 0f);
            used += sizes[i];
            flexTotal += flex[i];
        }
        // Negative when the children do not fit: nothing is shrunk or shared out then, and they
        // run past the far end from cursor 0.
        float spare = innerMain - used;
        // Alignment moves the whole row only if no child takes the spare space. With 300 inside
        // and 110 used, a fraction of 0.5 starts the row at 95.
        float cursor = spare > 0f && flexTotal <= 0f ? spare * LayoutSizes.Get(align, main) : 0f;
        for (int k = 0; k < n; k++)
        {
            int i = reverseArrangement ? n - 1 - k : k;
            RectTransform child = children[i];
            // A spare 190 with weights 1 and 3 adds 47.5 and 142.5, which fills the group exactly.
            float slot = sizes[i] + (spare > 0f && flexTotal > 0f ? spare * flex[i] / flexTotal : 0f);
            // A child whose size is not controlled keeps it and is aligned within its wider slot
            // instead of being stretched.
            float size = Controls(main) ? slot : sizes[i];
            float offsetInSlot = (slot - size) * LayoutSizes.Get(align, main);

            // Force-expand across the row works only with control of that axis; without it the
            // child keeps its own size, or its preferred one where a fitter sizes it.
            float crossSize = Controls(cross)
                ? (Expands(cross) ? innerCross : LayoutSizes.Preferred(child, cross))
                : ChildSize(child, cross, false);
            float crossPos = (innerCross - crossSize) * LayoutSizes.Get(align, cross);

            float mainPos = cursor + offsetInSlot;
            if (main == 0) Place(child, padding.left + mainPos, padding.top + crossPos, size, crossSize);
            else Place(child, padding.left + crossPos, padding.top + mainPos, crossSize, size);
            // Advances by the slot, not the child's size, so the space shared out stays between
            // children that were not stretched.
            cursor += slot + spacing;
        }
    }
}
