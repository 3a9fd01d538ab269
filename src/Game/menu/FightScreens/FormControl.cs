using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Menu;

/// <summary>
/// The controls help, opened from the pause popup: each action of a fight with its key and its
/// gamepad button. The attack rows show the icons the fight's buttons wear for the current hero.
/// </summary>
public class FormControl : FormBase, Battle.IFightScreen
{
    /// <summary>The icons of the melee, spam, power-1 and power-2 rows.</summary>
    public Image[] arrImgSkill = new Image[4];

    /// <summary>Takes the shown pictures of the first four buttons (melee, spam, power 1, power 2); the teleport, block and charge images are not shown here.</summary>
    public void SetImgSkill(Image _imgMelee, Image _imgSkill1, Image _imgPower1, Image _imgPower2, Image _imgTele, Image _imgBlock, Image _imgRegenKi)
    {
        Copy(0, _imgMelee);
        Copy(1, _imgSkill1);
        Copy(2, _imgPower1);
        Copy(3, _imgPower2);
    }

    public override void Open()
    {
        // Buttons drawn without a picture leave their row's icon to be painted for the fighting hero.
        Art.HeroArt pictures = Art.HeroPictures.Of(State.GameCatalogue.Current);
        int hero = State.VariableSystem.IDSelected;
        for (int i = 0; i < arrImgSkill.Length; i++)
            if (arrImgSkill[i] && arrImgSkill[i].sprite is null && hero >= 0 && hero < pictures.Count) arrImgSkill[i].sprite = pictures.SkillIcon(hero, i);
        base.Open();
    }

    public override void Close()
    {
        PlaySoundClick();
        base.Close();
    }

    private void Copy(int entry, Image from)
    {
        if (entry < arrImgSkill.Length && arrImgSkill[entry] && from) arrImgSkill[entry].sprite = from.overrideSprite;
    }
}
