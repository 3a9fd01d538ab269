using System.Globalization;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu.Art;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

// Choosing a hero: its statistics, battle power and rank, its preview, the stored choice and the
// strongest hero's mark. A hero stronger than the stored strongest power raises it.
public partial class FormSelectHeroStory
{
    /// <summary>Speed a level adds before the speed cap.</summary>
    public const float SpeedPerLevel = 0.125f;

    public void _OnClickSelectedHero(int _id)
    {
        PlaySoundClick();
        CharacterData[] heroes = DataCache.arrCharData;
        if (_id < 0 || _id >= heroes.Length || !heroes[_id].isUnlock) return;
        if (idHero >= 0 && idHero < arrItems.Length) arrItems[idHero].OnDeselected();
        Utils.SetActiveObject(objHeroCurrent, false);
        idHero = _id;

        CharacterData h = heroes[_id];
        txtName.text = h.name;
        txtLevel.text = Text(Key.Level) + " : " + h.level + "/" + h.levelMax;
        txtHp.text = Text(Key.HP) + " : " + Number(h.maxHp + h.level * h.factorIncHealth);
        txtAttack.text = Text(Key.Attack) + " : " + Number(h.damage + h.level * h.factorIncDame);
        txtPower.text = Text(Key.Energy) + " : " + Number(Math.Clamp(h.ki + h.level * h.factorIncKI, h.ki, Math.Max(h.ki, h.maxKi)));
        txtSpeed.text = Text(Key.Speed) + " : " + Number(Math.Clamp(h.moveSpeed + h.level * SpeedPerLevel, h.moveSpeed, Math.Max(h.moveSpeed, h.maxSpeed)) * 1000f);

        // The plain battle power, without the break-through factor the strongest hero's count has.
        int power = VariableSystem.BattlePower(h);
        if (power > VariableSystem.StrongestHeroBP) VariableSystem.StrongestHeroBP = power;
        txtBP.text = Text(Key.BattlePower) + " : " + Utils.formatStringWithDot(power);

        SetColor(h.rank);
        txtRank.text = Text(Key.Rank) + " : " + RankLooks.DisplayName(h.rank) + nameRank;
        if (imgRank) imgRank.Show(h.rank);

        if (HeroPreviewTable.TryGet(_id, out int rig, out int skin))
            SetActiveHero(rig, true, skin, 0, false, HeroPreviewTable.HeroSelectionChild(_id));

        VariableSystem.IDSelected = idHero;
        arrItems[idHero]._OnClickSelected();
        int strongest = VariableSystem.IdHeroStrongestAll;
        if (strongest == idHero) arrItems[idHero].DeAutoSelected();
        else if (strongest >= 0 && strongest < arrItems.Length) arrItems[strongest].AutoSelected();
    }

    /// <summary>The rank labels' colour and the rank's suffix; a rank without a tier keeps the suffix last shown.</summary>
    private void SetColor(RankID rank)
    {
        colorRank = RankLooks.ColorOf(rank, arrColor);
        if (RankLooks.Tier(rank) >= 0) txtNameRank.text = RankLooks.TitleKey(rank) is Key suffix ? Text(suffix) : "";
        nameRank = txtNameRank.text;
        txtRank.color = colorRank;
        txtNameRank.color = colorRank;
    }

    /// <summary>
    /// Shows rig <paramref name="_id"/> (only its child <paramref name="_idMesh"/>, 1-based, among
    /// its children); with <paramref name="isSetSkin"/> it takes skin <paramref name="_idSkin"/>.
    /// <paramref name="_indChangeAnim"/> 2 plays "idle_fly_L2", 1 "idle_fly_L".
    /// </summary>
    public void SetActiveHero(int _id, bool isSetSkin, int _idSkin, int _indChangeAnim, bool _isGraphics, int _idMesh)
    {
        if (_id < 0 || _id >= arrHeroes.Length) return;
        GameObject rig = arrHeroes[_id];
        rig.SetActive(true);
        objHeroCurrent = rig;
        Transform t = rig.transform;
        for (int i = 0; i < t.childCount; i++) t.GetChild(i).gameObject.SetActive(false);
        if (_idMesh > 0 && _idMesh - 1 < t.childCount) t.GetChild(_idMesh - 1).gameObject.SetActive(true);
        SkeletonGraphic figure = HeroFigure.Loaded(rig);
        if (!figure) return;
        if (isSetSkin)
        {
            figure.initialSkinName = _idSkin.ToString();
            figure.Initialize(true);
        }
        string loop = _indChangeAnim switch { 2 => "idle_fly_L2", 1 => "idle_fly_L", _ => null };
        if (loop is not null && figure.AnimationState is { } state) state.SetAnimation(0, loop, true);
    }

    private static string Text(Key key) => LocalizationManager.instance ? LocalizationManager.instance.GetLocalizedValue(key.ToString()) : key.ToString();

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
