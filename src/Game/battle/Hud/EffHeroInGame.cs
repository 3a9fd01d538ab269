using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

/// <summary>
/// A fighter's KI aura or block shield: a group of particle systems coloured together by the
/// fighter's aura colour. The match manager holds four (each fighter's aura and shield) and colours
/// them during the intro.
/// </summary>
public class EffHeroInGame : Behaviour
{
    private const float ShieldAlpha = 0.5f;

    private static readonly Color[] AuraColors =
    {
        Color.Hex("#2579A1"), // Blue
        Color.Hex("#2EBC32"), // Green
        Color.Hex("#FF3500"), // Orange
        Color.Hex("#BF1815"), // Pink
        Color.Hex("#B41C80"), // Purple
        Color.Hex("#E71210"), // Red
        Color.Hex("#987575"), // White
        Color.Hex("#DBD116"), // Yellow
        Color.Hex("#373039"), // Black
    };

    /// <summary>The particle systems coloured together.</summary>
    public ParticleSystem[] particleChargePower = Array.Empty<ParticleSystem>();

    /// <summary>Every particle system starts its particles in the aura colour.</summary>
    public void SetColorEffect(TypeColorKI color) => Paint(ReturnColor(color));

    /// <summary>
    /// The shield's colour: half transparent, except that a black aura gets an opaque purple shield.
    /// With <paramref name="isShield"/> false the same colour is opaque.
    /// </summary>
    public void SetColorEffect(TypeColorKI color, bool isShield)
    {
        Color c = ReturnColorShield(color);
        c.a = isShield && color != TypeColorKI.Black ? ShieldAlpha : 1f;
        Paint(c);
    }

    /// <summary>The aura colour of a kind; transparent black for a value that names none.</summary>
    public Color ReturnColor(TypeColorKI color) =>
        (int)color < AuraColors.Length ? AuraColors[(int)color] : new Color(0f, 0f, 0f, 0f);

    /// <summary>As <see cref="ReturnColor"/>, except that black gives the purple of the shields.</summary>
    public Color ReturnColorShield(TypeColorKI color) =>
        ReturnColor(color == TypeColorKI.Black ? TypeColorKI.Purple : color);

    private void Paint(Color c)
    {
        foreach (ParticleSystem system in particleChargePower)
            if (system) system.startColor = c;
    }
}
