using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Online;

/// <summary>
/// The promotion popup of the fight scene: one of the maker's other games, its icon and name, and
/// the coins the player gets for downloading it. Downloading marks the game, opens its store page
/// and pays the coins once; the results decide when it is offered.
/// </summary>
public class FormPush : FormBase, IFightScreen
{
    public Image imgPush;
    public Text txtPush;
    public Text txtCoin;
    /// <summary>Shown when the promoted game has no icon address.</summary>
    public Sprite sprIconPromoted;

    private static QX_PushMoreGames Games => QX_PushMoreGames.current;

    public override void Open()
    {
        InitPush(Games?.nameGame);
        if (txtCoin) txtCoin.text = "+" + (QX_Interface.current?.coinAddPush ?? 0);
        base.Open();
    }

    public override void Close() => base.Close();

    public void InitPush(string name)
    {
        if (txtPush) txtPush.text = name ?? "";
        QX_PushMoreGames games = Games;
        if (games && games.linkIconPush.Contains("http", StringComparison.Ordinal))
        {
            games.CreateIconPush(imgPush);
            return;
        }
        if (imgPush)
        {
            imgPush.sprite = sprIconPromoted;
            // Without a picture the card's own mark shows through.
            imgPush.enabled = sprIconPromoted is not null;
        }
        if (txtPush) txtPush.text = games ? games.nameGame : "";
    }

    /// <summary>The download button: marks the game and opens its page, pays the promised coins once and closes.</summary>
    public void OnClickDownload()
    {
        QX_PushMoreGames games = Games;
        // Paid once: a second press (or a second popup) after the mark finds the game downloaded.
        if (!games || games.CheckDownloadedGame())
        {
            Close();
            return;
        }
        int coins = QX_Interface.current?.coinAddPush ?? 0;
        games.OnDownloadedGame();
        VariableSystem.AddCoins(coins);
        GameManager.Instance?.popupGetGift?._Init(coins, 0);
        QX_Interface.current?.OnOpenGamePush();
        Close();
    }
}
