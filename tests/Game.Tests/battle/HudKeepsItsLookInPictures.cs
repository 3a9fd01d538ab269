using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Tests.Battle;

/// <summary>
/// The fight HUD's plates, buttons and controls keep their look in pictures: a running match, its
/// bars and KI moving, draws none of them again; a change of a label draws that one again, and a
/// new screen size all of them.
/// </summary>
public class HudKeepsItsLookInPictures : OpponentFightBase
{
    [Fact]
    public void ARunningMatchDrawsTheHudsPicturesOnceAndAgainOnlyWhenTheyChange()
    {
        var screen = new HeadlessRenderer(1280, 720) { KeepsPictures = true };
        _ = new GameHost(screen);
        GameplayScene.Register();
        GameManager gm = StartMatch("mode=story,level=1,hero=0", seed: 7);
        gm.isTesting = true;
        Run(0.5f);
        var pictures = new (string name, KeptPicture picture)[]
        {
            ("player plate", Kept(gm.avtPlayer.transform.parent.parent)),
            ("opponent plate", Kept(gm.avtEnemy.transform.parent.parent)),
            ("pause button", Kept(gm.objPause.transform)),
            ("attack button", Kept(gm.btnSkillCanvas.imgMeleeAtk.transform)),
            ("direction control", Kept(gm.directionControl.transform)),
            ("move mode", Kept(gm.txtModeMove.transform.parent)),
        };
        int[] before = Redraws(pictures);
        Assert.All(before, n => Assert.True(n >= 1));

        gm.charController.Hp = gm.charController.MaxHp * 0.6f;
        gm.charController.Ki = gm.charController.MaxKi * 0.3f;
        Run(1f);
        Assert.Equal(before, Redraws(pictures));

        gm.OnChangeMoveDir();
        Run(0.1f);
        int[] afterLabel = Redraws(pictures);
        Assert.Equal(before.Select((n, i) => pictures[i].name == "move mode" ? n + 1 : n), afterLabel);

        screen.Resize(1920, 1080);
        Run(0.1f);
        Assert.Equal(afterLabel.Select(n => n + 1), Redraws(pictures));
    }

    private static KeptPicture Kept(Transform t) => t.gameObject.GetComponent<KeptPicture>() ?? throw new InvalidOperationException($"{t.name} keeps no picture");

    private static int[] Redraws((string name, KeptPicture picture)[] pictures) => pictures.Select(p => p.picture.redraws).ToArray();
}
