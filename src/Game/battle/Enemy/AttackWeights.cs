namespace Skirmora.Game.Battle;

/// <summary>
/// The weights of the opponent's five attacks, in draw order: melee, spam, power 1, power 2,
/// teleport (index 0 to 4 of the attack draw). Built from the attack style, then shifted away from
/// what the opponent's KI cannot pay before the draw.
/// </summary>
public readonly record struct AttackWeights(float Melee, float Spam, float Power1, float Power2, float Teleport)
{
    /// <summary>Every attack equally likely: the weights of no style, and what the working weights start at.</summary>
    public static readonly AttackWeights Even = new(20f, 20f, 20f, 20f, 20f);

    /// <summary>The style's weights: melee and teleport, spam, the two power skills, or a mix.</summary>
    public static AttackWeights ForStyle(AIStyle style) => style switch
    {
        AIStyle.Style1 => new(40f, 10f, 5f, 5f, 40f),
        AIStyle.Style2 => new(5f, 80f, 5f, 5f, 5f),
        AIStyle.Style3 => new(30f, 20f, 10f, 10f, 30f),
        AIStyle.Style4 => new(10f, 10f, 35f, 35f, 10f),
        _ => Even,
    };

    /// <summary>
    /// The weights shifted for a KI too low for some attacks, from afar (x distance above the
    /// tolerance). Each level goes on only when KI is also below the next, cheaper cost: below the
    /// power 2 cost, power 2's weight is shared in three among spam, power 1 and teleport and melee is
    /// dropped (no dash across the arena without KI to spare); below the power 1 cost, power 1's weight
    /// is shared in two; below the spam cost only the teleport remains. Below the teleport cost as well,
    /// <paramref name="mayChargeInstead"/> tells the caller to draw 50 : 50 between charging KI and a
    /// plain melee (<see cref="MeleeOnly"/>).
    /// </summary>
    public AttackWeights ShiftFar(float ki, AttackCosts costs, out bool mayChargeInstead)
    {
        mayChargeInstead = false;
        if (ki >= costs.Power2) return this;
        float b = Power2 / 3f;
        var w = new AttackWeights(0f, Spam + b, Power1 + b, 0f, Teleport + b);
        if (ki >= costs.Power1) return w;
        float c = w.Power1 / 2f;
        w = new AttackWeights(0f, w.Spam + c, 0f, 0f, w.Teleport + c);
        if (ki >= costs.Spam) return w;
        w = new AttackWeights(0f, 0f, 0f, 0f, 100f);
        if (ki >= costs.Teleport) return w;
        mayChargeInstead = true;
        return w;
    }

    /// <summary>
    /// The weights shifted for a KI too low for some attacks, up close. Each level goes on only when
    /// KI is also below the next, cheaper cost: the weight of the skill KI cannot pay is shared in equal
    /// parts among the weights that remain (power 2 in four, power 1 in three, spam in two), and below
    /// the teleport cost as well only melee remains.
    /// </summary>
    public AttackWeights ShiftNear(float ki, AttackCosts costs)
    {
        if (ki >= costs.Power2) return this;
        float b = Power2 / 4f;
        var w = new AttackWeights(Melee + b, Spam + b, Power1 + b, 0f, Teleport + b);
        if (ki >= costs.Power1) return w;
        float c = w.Power1 / 3f;
        w = new AttackWeights(w.Melee + c, w.Spam + c, 0f, 0f, w.Teleport + c);
        if (ki >= costs.Spam) return w;
        float d = w.Spam / 2f;
        w = new AttackWeights(w.Melee + d, 0f, 0f, 0f, w.Teleport + d);
        if (ki >= costs.Teleport) return w;
        return MeleeOnly;
    }

    /// <summary>Nothing but melee.</summary>
    public static readonly AttackWeights MeleeOnly = new(100f, 0f, 0f, 0f, 0f);

    /// <summary>Writes the five weights in draw order into <paramref name="into"/> (at least five long).</summary>
    public void CopyTo(float[] into)
    {
        into[0] = Melee;
        into[1] = Spam;
        into[2] = Power1;
        into[3] = Power2;
        into[4] = Teleport;
    }
}
