using System.Collections;
using Skirmora.Engine;

namespace Skirmora.Game.DevTools;

/// <summary>A character appears after a lightning strike that lights the spot, then the light fades.</summary>
public sealed class CharacterRespawnLightning : CharacterRespawnWithLight
{
    public GameObject respawnLightningFX;
    public DemoLight lightningLight;

    /// <summary>How bright the strike lights the spot before the fade.</summary>
    public const float StrikeIntensity = 2f;

    protected override DemoLight FadedLight => lightningLight;

    protected override void Start()
    {
        respawnLightningFX.SetActive(false);
        characterGeometry.SetActive(false);
        lightningLight.intensity = 0f;
    }

    private IEnumerator SpawnCharacter()
    {
        respawnLightningFX.SetActive(true);
        yield return new WaitForSeconds(0.25f);
        lightningLight.intensity = StrikeIntensity;
        yield return new WaitForSeconds(1.1f);
        characterGeometry.SetActive(true);
        StartRoutine("FadeLight");
    }
}
