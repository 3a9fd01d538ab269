/*
 * Drives the tower lobby through the running menu and checks where a join leads. OpenLobby stores
 * the record and the day's join count, starts the menu and walks to the lobby; Join then presses
 * its button. What follows is read from the open forms and from the shared state in DataTowerMode,
 * VariableSystem and SecurePrefs. The stored values must be in place before the menu starts, since
 * the lobby has already worked out its starting floor and label by the time OpenLobby returns.
 * Bought joins wait on a store dialog that the tests answer themselves.
 */
using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.Modes;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Modes.Tests.Tower;

/// <summary>
/// The tower lobby from the mode menu: a record below floor 10 climbs from floor 1 straight into
/// the hero choice; a higher record continues from its last tenth floor through the ready popup,
/// which draws one item per item floor passed. Three joins a day, the second and third bought.
/// </summary>
public class TheTowerLobbyStartsARun : ModesTestBase
{
    /// <summary>
    /// Kept in a field because the tests answer its dialog themselves with Confirm or Cancel; until
    /// then a bought join stays pending.
    /// </summary>
    private readonly DialogStorePurchases store = new();

    /// <summary>
    /// Runs before any menu starts. The stored name matters: without one the name entry opens over
    /// the lobby, as the last test shows by deleting the key.
    /// </summary>
    public TheTowerLobbyStartsARun()
    {
        PlatformServices.Store = store;
        SecurePrefs.SetString(KeyData.keyNamePlayer, "Kestrel");
    }

    /// <summary>
    /// The store is held statically, so it is reset here or it would carry over into the next test.
    /// </summary>
    public override void Dispose()
    {
        PlatformServices.Reset();
        base.Dispose();
    }

    private FormTowerMode Lobby => (FormTowerMode)menu.formTowerMode;
    private static DataTowerMode Tower => DataTowerMode.instance;

    /// <summary>
    /// Expects joins from 0 up to JoinsPerDay. The can-play flag is stored from the same number, so
    /// count and flag cannot contradict each other when the lobby reads the day's state.
    /// </summary>
    private FormTowerMode OpenLobby(int record, int joins = 0)
    {
        SecurePrefs.SetInt(KeyData.keyFloorSave, record);
        SecurePrefs.SetInt(KeyData.keyIndexJoinPowerMode, joins);
        SecurePrefs.SetBool(KeyData.keyIsCanPlayPCMode, joins < FormTowerMode.JoinsPerDay);
        StartMenu(8);
        ModeRoad.Play();
        ModeRoad.Mode("BtnPowerChallenge");
        Run(0.7f);
        Assert.True(Lobby.isOpened);
        return Lobby;
    }

    /// <summary>
    /// The field holds only the label, so the click goes to its parent, the button. The 0.6 s give
    /// whatever the join leads to, hero choice, ready popup or store dialog, time to open.
    /// </summary>
    private void Join()
    {
        Drive.Click(Lobby.txtJoinChallenge.transform.parent);
        Run(0.6f);
    }

    /// <summary>
    /// 0 stands for no record and 9 is the last record that still starts at the bottom; 10 already
    /// belongs to the next theory.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void ARecordBelowTenClimbsFromFloorOneWithNothingLeftFromAnEarlierRun(int record)
    {
        // Two different non-zero balances, so a label that is stuck at zero or shows the other
        // currency fails. 12345 gets a dot as thousands separator, 67 is too short for one.
        VariableSystem.Coins = 12345;
        VariableSystem.CoinPvp = 67;
        FormTowerMode lobby = OpenLobby(record);
        Assert.Equal(GameMode.PowerChallenge, VariableSystem.gameMode);
        // The balances at the top are the player's (they once read 0 and 0 whatever was held).
        Assert.Equal(("12.345", "67"), (lobby.txtCoin.text, lobby.txtCoinPvp.text));
        Assert.Equal("Stage " + record, lobby.txtStageSaved.text);
        Assert.Equal("Join Challenge", lobby.txtJoinChallenge.text);
        // Imitates what an earlier run leaves behind: an item held and its chance set to zero. The
        // empty list and the restored chances after the join are proof of a reset only because of
        // these two lines.
        Tower.AddItem(ItemPCMode.Bloodthirst);
        Tower.arrProps[(int)ItemPCMode.Bloodthirst] = 0f;

        Join();

        Assert.True(menu.formSelectHeroStory.isOpened);
        Assert.False(lobby.isOpened);
        Assert.Equal(1, Tower.floorCurrent);
        Assert.Equal(1, VariableSystem.IndexFloorPowerChallenge);
        Assert.Empty(Tower.lstItemsCurrent);
        Assert.Equal(Tower.arrProbsBase, Tower.arrProps);
        // The first join of the day is counted without the store: the hero choice opened although
        // no dialog was confirmed.
        Assert.Equal(1, VariableSystem.IndexJoinPowerMode);
    }

    /// <summary>
    /// Item floors lie 1, 3, 6, 10, 15, 21, 28 and so on, each gap one longer than the last, and
    /// only those below the starting floor count. Record 27 starts at 20: five floors up to 15 are
    /// passed, and the gap of 6 leads to 21. Record 10 starts at 10, which is itself an item floor
    /// but not yet passed, so three items and a gap of 4 remain.
    /// </summary>
    [Theory]
    [InlineData(27, 20, new[] { 1, 3, 6, 10, 15 }, 15, 6)]
    [InlineData(10, 10, new[] { 1, 3, 6 }, 6, 4)]
    [InlineData(34, 30, new[] { 1, 3, 6, 10, 15, 21, 28 }, 28, 8)]
    public void AHigherRecordContinuesFromItsLastTenthFloorWithAnItemPerItemFloorPassed(int record, int floor, int[] itemFloors, int lastItemFloor, int gap)
    {
        OpenLobby(record);
        // Already set by opening the lobby, before the join is pressed.
        Assert.Equal(floor, Tower.floorCurrent);

        Join();

        PopupReadyFightPCMode ready = Lobby.popupReady;
        Assert.True(ready.isOpened);
        Assert.Equal("Stage " + floor, ready.txtCurrentStage.text);
        Assert.Equal("Stage " + record, ready.txtYourRecord.text);
        Assert.Equal(itemFloors.Length, Tower.lstItemsCurrent.Count);
        // Compares by enum order: RegenHPLv3 and everything declared before it must not be drawn
        // here.
        Assert.DoesNotContain(Tower.lstItemsCurrent, i => i.item <= ItemPCMode.RegenHPLv3);
        Assert.Equal(lastItemFloor, (int)Tower.lvCheckShowItem);
        Assert.Equal(gap, (int)Tower.step);
        Assert.Equal(itemFloors.Length, ready.rectGrid.GetComponentsInChildren<ItemSupportPCMode>().Length);
        // Each special item comes once: drawn, it leaves the pool.
        foreach (ItemPCModeData item in Tower.lstItemsCurrent.Where(i => i.item >= ItemPCMode.Bloodthirst))
            Assert.Equal(0f, Tower.arrProps[(int)item.item]);
        // The join is spent once the ready popup is up, before Fight or Restart is chosen.
        Assert.Equal(1, VariableSystem.IndexJoinPowerMode);

        Drive.Click(Widgets.ButtonWithText("Fight"));
        Run(0.6f);
        Assert.True(menu.formSelectHeroStory.isOpened);
        Assert.Equal(floor, Tower.floorCurrent);
    }

    /// <summary>
    /// After the join the run stands at floor 20 with five items drawn. Restart has to undo both,
    /// and also give the drawn special items their base chance back, or they could not come up
    /// again in the new climb.
    /// </summary>
    [Fact]
    public void RestartingFromTheReadyPopupClimbsFromFloorOneWithoutTheDrawnItems()
    {
        OpenLobby(27);
        Join();

        Drive.Click(Widgets.ButtonWithText("Restart"));
        Run(0.6f);

        Assert.True(menu.formSelectHeroStory.isOpened);
        Assert.False(Lobby.isOpened);
        Assert.Equal(1, Tower.floorCurrent);
        Assert.Equal(1, VariableSystem.IndexFloorPowerChallenge);
        Assert.Empty(Tower.lstItemsCurrent);
        Assert.Equal(Tower.arrProbsBase, Tower.arrProps);
    }

    /// <summary>
    /// Starts with one join used and no record, so a confirmed purchase leads straight to the hero
    /// choice. The count moves only on Confirm: 1 after the cancelled dialog, 2 after the confirmed
    /// one.
    /// </summary>
    [Fact]
    public void TheSecondJoinIsBoughtAndAnUnfinishedPurchaseCountsNothing()
    {
        FormTowerMode lobby = OpenLobby(0, joins: 1);
        Assert.StartsWith("Try Again\n", lobby.txtJoinChallenge.text);

        Join();
        Assert.True(store.IsDialogShowing);
        store.Cancel();
        // One frame lets the cancelled answer take effect before the checks.
        host.Frame(Step);
        Assert.Equal(1, VariableSystem.IndexJoinPowerMode);
        Assert.False(menu.formSelectHeroStory.isOpened);

        Join();
        store.Confirm();
        Run(0.6f);
        Assert.Equal(2, VariableSystem.IndexJoinPowerMode);
        Assert.True(menu.formSelectHeroStory.isOpened);
    }

    /// <summary>
    /// The label is worked out when the lobby opens, not when the join is counted: with the third
    /// join spent and the can-play flag cleared, it still reads "Try Again" until the lobby is
    /// closed and opened again.
    /// </summary>
    [Fact]
    public void AfterTheThirdJoinTheButtonSaysComeBackTomorrowOnlyOnceTheLobbyOpensAgain()
    {
        FormTowerMode lobby = OpenLobby(27, joins: 2);
        Join();
        store.Confirm();
        Run(0.6f);
        Assert.Equal(3, VariableSystem.IndexJoinPowerMode);
        Assert.False(VariableSystem.IsCanPlayPowerMode);
        Assert.StartsWith("Try Again", lobby.txtJoinChallenge.text);

        // Record 27 led to the ready popup, which lies over the lobby and so goes first. The wait
        // lets both finish closing before the lobby reopens.
        lobby.popupReady.Close();
        lobby.Close();
        Run(0.6f);
        lobby.Open();
        Assert.Equal("Come back tomorrow", lobby.txtJoinChallenge.text);
        Assert.Equal(lobby.arrSprBtn[0].top, lobby.imgBtn.topColor);
        // Pressing the spent button must neither open the store nor raise the count above 3.
        Join();
        Assert.False(store.IsDialogShowing);
        Assert.Equal(3, VariableSystem.IndexJoinPowerMode);
    }

    /// <summary>
    /// The offline notice serves as the sign that the board tried to load: it is hidden while the
    /// name entry is open and shows once the name is stored.
    /// </summary>
    [Fact]
    public void WithoutANameTheEntryStoresTheLobbysAvatarAndCountryWithItAndOnlyThenLoadsTheBoard()
    {
        // Takes back the name the constructor stored; it has to go before the lobby opens, which
        // is when the entry appears.
        SecurePrefs.DeleteKey(KeyData.keyNamePlayer);
        Own(6);
        OpenLobby(0);
        PopupCreateName entry = Lobby.popupCreateName;
        var board = (FormLeaderboardPowerMode)Lobby.formLdPowerMode;
        Assert.True(entry.isOpened);
        Assert.False(board.objNeedsService.activeSelf);

        Drive.Click(entry.btnNational.transform);
        Run(0.6f);
        Assert.True(Lobby.popupSelectNational.isOpened);
        Drive.Click(Lobby.popupSelectNational.arrItemFlagNationals[3].transform);
        Lobby.popupSelectNational.Close();
        Drive.Click(entry.btnAvatar.transform);
        Run(0.6f);
        ItemAvtSelect[] avatars = Lobby.popupSelectAvatar.arrItemAvtSelect;
        // Only the avatars of owned heroes are offered.
        Assert.True(avatars[6].gameObject.activeSelf);
        Assert.False(avatars[7].gameObject.activeSelf);
        Drive.Click(avatars[6].transform);
        Lobby.popupSelectAvatar.Close();
        Run(0.6f);
        // The picked position is also the country's index, so item 3 must give flag 3 and name 3
        // in the entry.
        Assert.Same(Countries.Flag(3), entry.imgNational.sprite);
        Assert.Equal(Countries.Name(3), entry.txtNational.text);
        Assert.Same(avatars[6].GetAvt(), entry.imgAvt.sprite);

        entry.inputName.text = "Talon";
        Drive.Click(entry.GetComponentsInChildren<Button>(true).First(b => b.name == "BtnCreate").transform);
        Run(0.6f);
        Assert.False(entry.isOpened);
        Assert.Equal("Talon", SecurePrefs.GetString(KeyData.keyNamePlayer, ""));
        // Country 3 and avatar 6 are stored under their own keys beside the name.
        Assert.Equal((3, 6), (SecurePrefs.GetInt(KeyData.keyIDNational, 0), SecurePrefs.GetInt(KeyData.keyIdAvtSelected, 0)));
        // Offline the board then says that it needs the service.
        Assert.True(board.objNeedsService.activeSelf);
    }
}
