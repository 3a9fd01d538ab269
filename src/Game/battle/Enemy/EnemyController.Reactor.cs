namespace Skirmora.Game.Battle;

// The opponent's KI-charge reactor follows its facing and shows with its lightning aura.
public partial class EnemyController
{
    partial void MirrorReactor(bool towardRight)
    {
        GameManager gm = GameManager.Instance;
        if (gm && gm.ReactorEnemy) gm.ReactorEnemy.SetScale(towardRight);
    }

    partial void ShowReactor(bool shown)
    {
        GameManager gm = GameManager.Instance;
        if (!gm || !gm.ReactorEnemy) return;
        if (shown) gm.ReactorEnemy.Open();
        else gm.ReactorEnemy.Close();
    }
}
