/*
 * Types names into the profile editor and follows them to one of three ends: a confirmation that
 * charges PvP coins, a warning that restores the old name, or no reaction at all. The constructor
 * stores "Nova" as the current name, which the refusals and the cancel must bring back. Each
 * rename is checked in the balance, the stored name, the rename count, the next price label and
 * the resource log collected in sinks.
 */
using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.Profile;

/// <summary>The profile editor's rename, typed and clicked through the real loop: its doubling price, its refusals and the shortage.</summary>
public class ProfileEditorRenamesForPvpCoins : MenuTestBase
{
    private readonly List<(string flow, string item, string currency, int amount)> sinks = new();

    public ProfileEditorRenamesForPvpCoins()
    {
        TutorialDone();
        SecurePrefs.SetString(KeyData.keyNamePlayer, "Nova");
    }

    private PopupChangeInforUser OpenEditor()
    {
        MenuManager menu = OpenMenu();
        Run(1.3f);
        // Hooked up after the menu has opened, so sinks holds what is logged from the editor
        // onwards. The fifth argument is dropped.
        OnlineServicesLink.LogResource = (flow, item, currency, amount, _) => sinks.Add((flow, item, currency, amount));
        var editor = Assert.IsType<PopupChangeInforUser>(menu.formPopupChangeInforUser);
        editor.Open();
        Run(0.3f);
        return editor;
    }

    /// <summary>Clicks the name field, clears it, types <paramref name="name"/> and presses Return.</summary>
    private static void TypeName(PopupChangeInforUser editor, string name)
    {
        Drive.Click(editor.ipFieldName);
        // The click may leave the caret anywhere; End moves it behind the last letter so that the
        // backspaces reach the whole name. Twenty-four of them are more than enough for "Nova".
        Drive.TapKey(KeyCode.End);
        Input.simulated.Type(new string('\b', 24) + name + "\r");
        Drive.Seconds(0.1f);
    }

    private static bool Confirming(PopupChangeInforUser editor) => editor.objPopupChangeName.activeSelf;

    /// <summary>
    /// The price is 5 doubled once for each count above 1. With a count of 2 the label reads "-10",
    /// confirming leaves 90 of 100 coins, the count becomes 3 and the label "-20".
    /// </summary>
    [Theory]
    [InlineData(1, 5, "-10")]
    [InlineData(2, 10, "-20")]
    [InlineData(3, 20, "-40")]
    public void ARenameCostsTheDoubledPriceAndRaisesTheNextOne(int renamesSoFar, int price, string nextLabel)
    {
        SecurePrefs.SetInt(KeyData.keyCountChangeName, renamesSoFar);
        VariableSystem.CoinPvp = 100;
        PopupChangeInforUser editor = OpenEditor();
        Assert.Equal("-" + price, editor.txtCoinPvpNeedChange.text);

        TypeName(editor, "Kestrel");
        Assert.True(Confirming(editor));
        Widgets.Click("PopupChangeInforUser/Panel/PopupChangeName/Panel/Content/BtnConfirm");

        Assert.False(Confirming(editor));
        Assert.Equal(100 - price, VariableSystem.CoinPvp);
        Assert.Equal("Kestrel", SecurePrefs.GetString(KeyData.keyNamePlayer, ""));
        Assert.Equal(renamesSoFar + 1, SecurePrefs.GetInt(KeyData.keyCountChangeName, 0));
        Assert.Equal(nextLabel, editor.txtCoinPvpNeedChange.text);
        // Single also fails on a second entry, so a rename that was logged twice would be caught.
        Assert.Equal(("sink", "changename", "coinpvp", price), Assert.Single(sinks));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Kes trel")]
    [InlineData("Kes.trel")]
    [InlineData("Kestrel!")]
    public void ARefusedNameWarnsTakesNothingAndPutsTheStoredNameBack(string name)
    {
        VariableSystem.CoinPvp = 100;
        PopupChangeInforUser editor = OpenEditor();

        TypeName(editor, name);

        Assert.True(editor.objWarningName.activeSelf);
        Assert.False(Confirming(editor));
        // The editor takes no clicks while the warning is up, and must take them again once it has
        // gone, within 1.6 seconds.
        Assert.False(editor.canvasGroup.blocksRaycasts);
        Run(1.6f);
        Assert.False(editor.objWarningName.activeSelf);
        Assert.True(editor.canvasGroup.blocksRaycasts);
        Assert.Equal("Nova", editor.ipFieldName.text);
        Assert.Equal("Nova", SecurePrefs.GetString(KeyData.keyNamePlayer, ""));
        Assert.Equal(100, VariableSystem.CoinPvp);
        Assert.Empty(sinks);
    }

    /// <summary>
    /// Letters outside the Latin alphabet pass the same rule that refuses blanks, dots and
    /// exclamation marks.
    /// </summary>
    [Theory]
    [InlineData("Nguyễn")]
    [InlineData("ケストレル")]
    [InlineData("Ωmega7")]
    public void NamesInAnyScriptAreTakenForConfirmation(string name)
    {
        PopupChangeInforUser editor = OpenEditor();
        TypeName(editor, name);
        Assert.True(Confirming(editor));
        Assert.False(editor.objWarningName.activeSelf);
    }

    [Fact]
    public void TheUnchangedNameAsksNothing()
    {
        PopupChangeInforUser editor = OpenEditor();
        // Submitting the name already stored must raise neither the confirmation nor the warning,
        // so no coins can be spent on it.
        TypeName(editor, "Nova");
        Assert.False(Confirming(editor));
        Assert.False(editor.objWarningName.activeSelf);
    }

    [Fact]
    public void TooFewPvpCoinsShowTheNoticeAndChangeNothing()
    {
        // One coin short of 5, the lowest price in the table above.
        VariableSystem.CoinPvp = 4;
        PopupChangeInforUser editor = OpenEditor();
        TypeName(editor, "Kestrel");
        editor._OnConfirmChangeName();

        Assert.True(MenuManager.Instance.objPopupNoCoinPvp.activeSelf);
        Assert.False(Confirming(editor));
        Assert.Equal(4, VariableSystem.CoinPvp);
        Assert.Equal("Nova", SecurePrefs.GetString(KeyData.keyNamePlayer, ""));
        // The default of 1 stands for a count that was never written; a completed rename would
        // have left 2 here.
        Assert.Equal(1, SecurePrefs.GetInt(KeyData.keyCountChangeName, 1));
        Run(2.1f);
        Assert.False(MenuManager.Instance.objPopupNoCoinPvp.activeSelf);
    }

    [Fact]
    public void CancellingPutsTheStoredNameBack()
    {
        VariableSystem.CoinPvp = 100;
        PopupChangeInforUser editor = OpenEditor();
        TypeName(editor, "Kestrel");
        editor._OnCancelChangeName();

        Assert.False(Confirming(editor));
        // The typed "Kestrel" must leave the field, or it would show a name that was not stored.
        Assert.Equal("Nova", editor.ipFieldName.text);
        Assert.Equal(100, VariableSystem.CoinPvp);
    }

    [Fact]
    public void ThePriceStaysWithinTheBalancesRangeAfterManyRenames()
    {
        // By the doubling rule a count of 40 would cost 5 times 2 to the 39th, about 2.7 trillion,
        // far beyond an int. The price has to stop at int.MaxValue and not wrap round to a small
        // or negative one.
        SecurePrefs.SetInt(KeyData.keyCountChangeName, 40);
        PopupChangeInforUser editor = OpenEditor();
        Assert.Equal(int.MaxValue, editor.coinNeedChangeName);
    }
}
