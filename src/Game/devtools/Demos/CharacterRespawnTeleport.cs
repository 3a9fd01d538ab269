using System.Collections;
using Skirmora.Engine;

namespace Skirmora.Game.DevTools;

/// <summary>
/// A character appears out of a teleport effect, then the light fades. The light is left as the
/// scene set it until the fade starts.
/// </summary>
public sealed class CharacterRespawnTeleport : CharacterRespawnWithLight
{
    public GameObject respawnTeleportFX;
    public DemoLight teleportLight;

    protected override DemoLight FadedLight => teleportLight;

    protected override void Start()
    {
        respawnTeleportFX.SetActive(false);
        characterGeometry.SetActive(false);
    }

    private IEnumerator SpawnCharacter()
    {
        respawnTeleportFX.SetActive(true);
        yield return new WaitForSeconds(1.75f);
        characterGeometry.SetActive(true);
        StartRoutine("FadeLight");
    }
}
