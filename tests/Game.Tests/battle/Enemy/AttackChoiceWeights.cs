using Skirmora.Game.Battle;

namespace Skirmora.Game.Tests.Battle;

/// <summary>The attack styles' weights and how a low KI shifts them before the attack draw.</summary>
public class AttackChoiceWeights
{
    // The catalogue costs of the worked cases: spam 15, power 1 100, power 2 150; teleport 25.
    private static readonly AttackCosts Catalogue = new(15f, 100f, 150f, 25f);

    [Theory]
    [InlineData(AIStyle.Style1, 40f, 10f, 5f, 5f, 40f)]
    [InlineData(AIStyle.Style2, 5f, 80f, 5f, 5f, 5f)]
    [InlineData(AIStyle.Style3, 30f, 20f, 10f, 10f, 30f)]
    [InlineData(AIStyle.Style4, 10f, 10f, 35f, 35f, 10f)]
    [InlineData(AIStyle.None, 20f, 20f, 20f, 20f, 20f)]
    [InlineData((AIStyle)9, 20f, 20f, 20f, 20f, 20f)]
    public void EachStyleHasItsWeights(AIStyle style, float melee, float spam, float p1, float p2, float tele) =>
        Assert.Equal(new AttackWeights(melee, spam, p1, p2, tele), AttackWeights.ForStyle(style));

    public static TheoryData<string, AIStyle, bool, float, AttackCosts, float[]> Cases => new()
    {
        // The worked cases.
        { "near, KI 20, Style3", AIStyle.Style3, false, 20f, Catalogue, new[] { 110f / 3, 80f / 3, 0f, 0f, 110f / 3 } },
        { "near, KI 12, Style3", AIStyle.Style3, false, 12f, Catalogue, new[] { 100f, 0f, 0f, 0f, 0f } },
        { "far, KI 50, Style1", AIStyle.Style1, true, 50f, Catalogue, new[] { 0f, 15f, 0f, 0f, 45f } },
        // Enough KI for everything: the style's own weights, melee from afar included.
        { "far, KI 150, Style1", AIStyle.Style1, true, 150f, Catalogue, new[] { 40f, 10f, 5f, 5f, 40f } },
        { "near, KI 400, Style4", AIStyle.Style4, false, 400f, Catalogue, new[] { 10f, 10f, 35f, 35f, 10f } },
        // Only power 2 out of reach: near shares it in four, far in three and drops melee.
        { "near, KI 120, Style2", AIStyle.Style2, false, 120f, Catalogue, new[] { 6.25f, 81.25f, 6.25f, 0f, 6.25f } },
        { "far, KI 120, Style3", AIStyle.Style3, true, 120f, Catalogue, new[] { 0f, 20f + 10f / 3, 10f + 10f / 3, 0f, 30f + 10f / 3 } },
        // Below the spam cost from afar: teleport alone.
        { "far, KI 14, Style3, spam 15", AIStyle.Style3, true, 14f, new AttackCosts(15f, 100f, 150f, 10f), new[] { 0f, 0f, 0f, 0f, 100f } },
        // A spam cost above the teleport cost: the third level without the fourth.
        { "near, KI 27, Style3, spam 30", AIStyle.Style3, false, 27f, new AttackCosts(30f, 100f, 150f, 25f), new[] { 50f, 0f, 0f, 0f, 50f } },
        // The levels are nested: KI below the teleport cost but not the spam cost changes nothing more.
        { "near, KI 20, Style1, spam 10", AIStyle.Style1, false, 20f, new AttackCosts(10f, 100f, 150f, 25f), new[] { 40f + 1.25f + 6.25f / 3, 10f + 1.25f + 6.25f / 3, 0f, 0f, 40f + 1.25f + 6.25f / 3 } },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void LowKiSharesTheWeightOfWhatItCannotPay(string _, AIStyle style, bool far, float ki, AttackCosts costs, float[] expected)
    {
        AttackWeights start = AttackWeights.ForStyle(style);
        bool mayCharge = false;
        AttackWeights shifted = far ? start.ShiftFar(ki, costs, out mayCharge) : start.ShiftNear(ki, costs);
        Assert.False(mayCharge);

        var got = new float[5];
        shifted.CopyTo(got);
        for (int i = 0; i < 5; i++) Assert.Equal(expected[i], got[i], 4);
    }

    [Theory]
    [InlineData(AIStyle.Style1, 10f)]
    [InlineData(AIStyle.Style4, 0f)]
    public void FarBelowEveryCostOffersTheChargeInstead(AIStyle style, float ki)
    {
        AttackWeights shifted = AttackWeights.ForStyle(style).ShiftFar(ki, Catalogue, out bool mayCharge);

        Assert.True(mayCharge);
        Assert.Equal(new AttackWeights(0f, 0f, 0f, 0f, 100f), shifted);
    }

    [Fact]
    public void NearBelowEveryCostLeavesMeleeAlone() =>
        Assert.Equal(AttackWeights.MeleeOnly, AttackWeights.ForStyle(AIStyle.Style2).ShiftNear(3f, Catalogue));
}
