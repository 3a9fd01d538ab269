using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

// The fight HUD's pieces that the set-up fills: bars and KI numbers, avatars, the PvP name plates
// and the pause button. Refreshing them during the fight is the play loop's work.
public partial class GameManager
{
    public Image imgHealthChar;
    public Image imgKiChar;
    public Text txtKiPlayer;
    public GameObject objTxtHitPlayer;
    public Text txtHitPlayer;
    public Image imgHealthEnemy;
    public Image imgKIEnemy;
    public Text txtKiEnemy;
    public GameObject objTxtHitEnemy;
    public Text txtHitEnemy;
    public Image avtPlayer;
    public Image avtEnemy;
    /// <summary>Country flags and names of the PvP name plates.</summary>
    public Image imgNationalPlayer;
    public Image imgNationalBot;
    public Text txtNamePlayer;
    public Text txtNameBot;
    /// <summary>The pause button's image and object.</summary>
    public Image imgPause;
    public GameObject objPause;
    /// <summary>The fight HUD: its alpha fades in during the intro; its input blocking switches all touch input.</summary>
    public CanvasGroup canvasGroup;

    /// <summary>PvP shows both name plates and no pause; the daily challenge no pause; the rest the pause and no flags.</summary>
    private void ShowModeHud()
    {
        switch (VariableSystem.gameMode)
        {
            case GameMode.Pvp:
                SetActive(objPause, false);
                ShowFlag(imgNationalPlayer, SecurePrefs.GetInt(KeyData.keyIDNational, 0));
                if (txtNamePlayer) txtNamePlayer.text = SecurePrefs.GetString(KeyData.keyNamePlayer, "");
                LeagueMatch match = VariableSystem.leagueMatch;
                ShowFlag(imgNationalBot, match.IdNationalBot);
                // The opponent's name may come from another player: it is shown as typed, never read as formatting.
                if (txtNameBot)
                {
                    txtNameBot.supportRichText = false;
                    txtNameBot.text = match.NameBot ?? "";
                }
                break;
            case GameMode.Challenge:
                // The flags keep their scene state.
                SetActive(objPause, false);
                break;
            default:
                SetActive(imgNationalPlayer ? imgNationalPlayer.gameObject : null, false);
                SetActive(imgNationalBot ? imgNationalBot.gameObject : null, false);
                break;
        }
    }

    private static void ShowFlag(Image flag, int country)
    {
        if (!flag) return;
        flag.gameObject.SetActive(true);
        Sprite sprite = FightScreensLink.NationalFlag?.Invoke(country);
        if (sprite is not null) flag.sprite = sprite;
    }

    private void ShowKiTexts()
    {
        if (txtKiPlayer) NumberTexts.Show(txtKiPlayer, (int)charController.Ki);
        if (txtKiEnemy) NumberTexts.Show(txtKiEnemy, (int)enemyController.Ki);
    }

    /// <summary>The avatar of hero <paramref name="heroId"/> on the player's or the opponent's plate.</summary>
    private void ShowAvatar(bool isPlayer, int heroId)
    {
        Image avatar = isPlayer ? avtPlayer : avtEnemy;
        CharacterInfor infor = CharacterInfor.instance;
        if (!avatar || !infor || heroId < 0 || heroId >= infor.imageHeroAndSkills.Length) return;
        Sprite sprite = infor.imageHeroAndSkills[heroId].AvataHero;
        if (sprite is not null) avatar.sprite = sprite;
    }

    private static void SetActive(GameObject obj, bool active)
    {
        if (obj) obj.SetActive(active);
    }
}
