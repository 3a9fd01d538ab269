/*
 * Checks how a first name is proposed, refused and accepted. The proposal is tested as a plain
 * function of the device id, while the other tests open the popup over the menu and press its
 * create button. Acceptance is judged by the stored name, the number of sends and an untouched
 * coin balance.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Menu;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.Profile;

/// <summary>The tower lobby's first name entry: the proposed name, the refusals and the free first name.</summary>
public class FirstNameEntry : MenuTestBase
{
    public FirstNameEntry() => TutorialDone();

    public override void Dispose()
    {
        // The hook is static and would go on counting for later tests if it were left set.
        FightServicesLink.SendDataToServer = null;
        base.Dispose();
    }

    /// <summary>
    /// Digits stay as they are and a, b, c, d and f give 1, 2, 3, 4 and 6 in either case, so
    /// 9fA0b1c2d3 becomes 9610213243. In the last row z, x, y and the dash each give 0.
    /// </summary>
    [Theory]
    [InlineData("device-9fA0b1c2d3", "Vexa9610213243")]
    [InlineData("ab12", "Vexa1212")]
    [InlineData("", "Vexa")]
    [InlineData("zz-xy", "Vexa00000")]
    public void TheProposedNameTakesOneNumberPerCharacterOfTheLastTen(string device, string name) =>
        Assert.Equal(name, ProfileNames.ProposedName(device));

    private PopupCreateName OpenEntry()
    {
        OpenMenu();
        Run(1.3f);
        var entry = EngineObject.FindObjectOfType<PopupCreateName>(includeInactive: true);
        entry.Open();
        Run(0.3f);
        return entry;
    }

    [Theory]
    [InlineData("")]
    [InlineData("Kes.trel")]
    [InlineData("Kes-trel")]
    public void ARefusedNameWarnsForTwoSecondsAndStoresNothing(string name)
    {
        // The entry takes only the characters of an e-mail address (no blanks), so the name rule refuses the rest.
        PopupCreateName entry = OpenEntry();
        // Replaces the proposed name that the entry opens with.
        entry.inputName.text = name;
        Widgets.Click("PopupCreateName/Panel/Content/BtnCreate");

        Assert.True(entry.txtWarning.gameObject.activeSelf);
        Assert.True(entry.isOpened);
        Assert.Equal("", SecurePrefs.GetString(KeyData.keyNamePlayer, ""));
        // Just past the two seconds for which the warning stays.
        Run(2.1f);
        Assert.False(entry.txtWarning.gameObject.activeSelf);
    }

    [Fact]
    public void TheProposedNameIsStoredFreeSentAndTheEntryCloses()
    {
        int sent = 0;
        FightServicesLink.SendDataToServer = () => sent++;
        // A balance above zero, so that a charge would show in the check for 3 below.
        VariableSystem.CoinPvp = 3;
        PopupCreateName entry = OpenEntry();
        string proposed = entry.inputName.text;
        Assert.StartsWith("Vexa", proposed);
        Assert.Equal(ProfileNames.MaxLength, entry.inputName.characterLimit);

        Widgets.Click("PopupCreateName/Panel/Content/BtnCreate");
        Run(0.8f);

        Assert.Equal(proposed, SecurePrefs.GetString(KeyData.keyNamePlayer, ""));
        Assert.Equal(1, sent);
        Assert.Equal(3, VariableSystem.CoinPvp);
        Assert.False(entry.isOpened);
    }
}
