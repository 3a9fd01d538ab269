using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

// The shown hero's figure: one figure per fighter rig under ListAnim; showing a hero wears its
// skin, plays its show move once and settles into the looping victory pose.
public partial class FormHero
{
    public const string IdleAnimation = "idle_fly_L", VictoryAnimation = "victory_1", ChargeAnimation = "gong_ki";
    public const float ShowAnimationSeconds = 0.5f;

    private static readonly WaitForSeconds ShowMoveLength = new(ShowAnimationSeconds);

    /// <summary>
    /// Shows figure <paramref name="_id"/>: with <paramref name="isSetSkin"/> in skin <paramref name="_idSkin"/>;
    /// <paramref name="_idMesh"/> above 0 shows that body variant (child <paramref name="_idMesh"/> - 1);
    /// then plays <paramref name="animStr"/> once unless the charge effect runs.
    /// </summary>
    public void SetActiveHero(int _id, bool isSetSkin, int _idSkin, bool _isGraphics, int _idMesh, string animStr)
    {
        try
        {
            bool later = dataCharCurrent is not null && IsComingLater(dataCharCurrent.id);
            GameObject figure = lstHero[_id];
            figure.SetActive(true);
            objHeroCurrent = figure;
            SkeletonGraphic skeleton = figure.GetComponent<SkeletonGraphic>();
            skeleton.AnimationState?.SetAnimation(0, IdleAnimation, true);
            Transform t = figure.transform;
            for (int i = 0; i < t.childCount; i++) t.GetChild(i).gameObject.SetActive(false);
            if (_idMesh > 0 && _idMesh - 1 < t.childCount) t.GetChild(_idMesh - 1).gameObject.SetActive(true);
            if (isSetSkin)
            {
                skeleton.initialSkinName = _idSkin.ToString();
                skeleton.Initialize(true);
                skeleton.color = later ? Color.black : Color.white;
                if (_isGraphics)
                {
                    StartRoutine(SetAnimGra(_id, animStr));
                    return;
                }
            }
            else if (_isGraphics)
            {
                StartRoutine(SetAnimGra(_id, animStr));
                return;
            }
            if (!isShowEff) StartRoutine(SetAnimSke(_id, animStr));
        }
        catch (Exception e)
        {
            Debug.LogWarning("Loi active Hero Form Hero: " + e.Message);
        }
    }

    /// <summary>Plays the show move once, then after half a second the looping victory pose.</summary>
    public IEnumerator SetAnimSke(int _id, string anim)
    {
        SkeletonGraphic skeleton = lstHero[_id].GetComponent<SkeletonGraphic>();
        skeleton.AnimationState?.SetAnimation(0, anim, false);
        yield return ShowMoveLength;
        // The charge effect may have taken the figure meanwhile.
        if (!isShowEff && skeleton.gameObject.activeSelf) skeleton.AnimationState?.SetAnimation(0, VictoryAnimation, true);
    }

    /// <summary>The same on the interface variant of the figure (here the two are one).</summary>
    public IEnumerator SetAnimGra(int _id, string anim) => SetAnimSke(_id, anim);

    /// <summary>The figure, skin and show move of hero <paramref name="heroId"/>: its fighter rig and skin, as it fights.</summary>
    public static (int figure, int skin, int mesh, string show) FigureOf(int heroId)
    {
        HeroData shown = GameCatalogue.Current.HeroesData[heroId];
        int figure = shown.indexHero;
        string show = figure switch
        {
            1 => "skill_0_L_1",
            5 => "skill_3",
            17 => "skill_2_2",
            _ => "skill_2",
        };
        return (figure, shown.isHaveSkin ? shown.idSkin : 0, 1, show);
    }
}
