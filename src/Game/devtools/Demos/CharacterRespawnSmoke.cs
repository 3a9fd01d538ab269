/*
 * Hides smoke and character at the start, then on a Fire1 press shows the smoke at once and the
 * character 0.4 seconds later.
 */
using System.Collections;
using Skirmora.Engine;

namespace Skirmora.Game.DevTools;

/// <summary>A character appears out of a puff of smoke; there is no light.</summary>
public sealed class CharacterRespawnSmoke : Behaviour
{
    public GameObject respawnSmokeFX;
    public GameObject characterGeometry;

    protected override void Start()
    {
        respawnSmokeFX.SetActive(false);
        characterGeometry.SetActive(false);
    }

    protected override void Update()
    {
        // The routine is started by its name as text, so renaming SpawnCharacter means changing
        // this string too.
        if (DemoButtons.GetButtonDown(DemoButtons.Fire1)) StartRoutine("SpawnCharacter");
    }

    private IEnumerator SpawnCharacter()
    {
        respawnSmokeFX.SetActive(true);
        yield return new WaitForSeconds(0.4f);
        characterGeometry.SetActive(true);
    }
}
