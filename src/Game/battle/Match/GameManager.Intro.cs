using System.Collections;
using Skirmora.Engine;

namespace Skirmora.Game.Battle;

// The intro between set-up and play: both fighters appear charging at their spawn points with the
// camera in close-up, the view widens, and after 4 s in all the match starts.
public partial class GameManager
{
    private const float FullMusicVolume = 0.7f;

    /// <summary>The intro routine started by <see cref="_Init"/>.</summary>
    private IEnumerator IEStartShow(bool _isLoadPlayer)
    {
        yield return new WaitForSeconds(0.3f);
        if (canvasGroup) canvasGroup.blocksRaycasts = false;
        charController.IsChargeKI = true;
        cameraController.isCheckLimit = false;
        cameraController.isZoomIn = true;
        objTarget1.transform.position = Arena.PlayerSpawn;
        objTarget2.transform.position = Arena.EnemySpawn;
        FaceEachOther();
        SetTint(objTarget1, Color.white);
        SetTint(objTarget2, Color.white);
        if (audioMusic) audioMusic.volume = FullMusicVolume;

        yield return new WaitForSeconds(1.7f);
        cameraController.isZoomIn = false;
        cameraController.isCheckLimit = true;
        cameraController.isShowTarget1 = false;
        cameraController.isShowTarget2 = false;
        charController.IsChargeKI = false;

        yield return new WaitForSeconds(0.5f);
        yield return new WaitForSeconds(1f);
        yield return new WaitForSeconds(0.5f);
        if (canvasGroup) canvasGroup.blocksRaycasts = true;
        StartGame();
    }

    /// <summary>Starts the match: the fight clock runs and every fighter, button and skill may act.</summary>
    public void StartGame()
    {
        isRunningTime = true;
        isStartMatch = true;
        isEndMatch = false;
    }
}
