using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// One pack's own view inside the pack popup: its title, its items and its offer countdown. The
/// countdown starts the first time the view is shown and keeps its stored target across restarts;
/// when it runs out it starts again at the full length (the offer itself ends only when bought).
/// </summary>
public class UIPackView : Behaviour
{
    public PACK type;
    /// <summary>Countdown 0 is the pack's offer countdown; may be unset (no countdown shown).</summary>
    public CountDownTimes countdown;
    /// <summary>The length of one run, in the countdown's own time unit.</summary>
    public float timeInitCountdown;
    /// <summary>The item pictures, in slot order; the contents popup copies them.</summary>
    public SetImageToImagePack items = new();
    /// <summary>Hero avatars of the items and the hero each shows, painted the first time the view is shown.</summary>
    public Image[] heroImages = Array.Empty<Image>();
    public int[] heroIds = Array.Empty<int>();
    /// <summary>The name label of each hero item, written when the view shows (the hero table is read at the menu's start).</summary>
    public Text[] heroNames = Array.Empty<Text>();

    public virtual void Init()
    {
        if (countdown)
        {
            countdown.SetKeyName(0, VariableSystem.GetKeyCountDownTimePack(type));
            countdown.SetInitTime(0, timeInitCountdown);
            countdown.Init(true);
        }
        Open();
    }

    public virtual void Open()
    {
        gameObject.SetActive(true);
        PaintHeroes();
    }

    public virtual void Close() => gameObject.SetActive(false);

    /// <summary>The countdown's done event: the offer runs again for the full length.</summary>
    public void _DoneCountdownPack()
    {
        if (countdown) countdown.RunAgain(0, timeInitCountdown);
        Debug.LogDebug("_DoneCountdown");
    }

    private void PaintHeroes()
    {
        CharacterData[] heroes = DataCache.arrCharData;
        for (int i = 0; i < heroNames.Length && i < heroIds.Length; i++)
            if (heroNames[i] && heroes is not null && heroIds[i] >= 0 && heroIds[i] < heroes.Length) heroNames[i].text = heroes[heroIds[i]].name;
        CharacterInfor pictures = CharacterInfor.instance;
        if (!pictures) return;
        for (int i = 0; i < heroImages.Length && i < heroIds.Length; i++)
        {
            Image image = heroImages[i];
            int hero = heroIds[i];
            if (image && image.sprite is null && hero >= 0 && hero < pictures.imageHeroAndSkills.Length)
                image.sprite = pictures.imageHeroAndSkills[hero].AvataHero;
        }
    }
}
