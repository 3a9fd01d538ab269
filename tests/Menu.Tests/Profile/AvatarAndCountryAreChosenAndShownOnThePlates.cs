/*
 * Drives the avatar and country choosers through the running menu and compares what lands in
 * SecurePrefs with what the screens show. The tests start from OpenEditor, which relies on the
 * tutorial having been marked as done in the constructor. Two of them press the real widgets by
 * path; the other two hand an entry straight to the editor's choice handler. The last one then
 * leaves the menu for a PvP fight and reads the name plates there.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.Profile;

/// <summary>The avatar and country choosers, opened from the profile editor: a pressed entry is stored, shown in the editor and on the PvP name plates.</summary>
public class AvatarAndCountryAreChosenAndShownOnThePlates : MenuTestBase
{
    public AvatarAndCountryAreChosenAndShownOnThePlates() => TutorialDone();

    private PopupChangeInforUser OpenEditor()
    {
        // The menu gets 1.3 seconds before the editor is opened, and the editor 0.3 before a
        // caller presses anything in it.
        MenuManager menu = OpenMenu();
        Run(1.3f);
        var editor = (PopupChangeInforUser)menu.formPopupChangeInforUser;
        editor.Open();
        Run(0.3f);
        return editor;
    }

    [Fact]
    public void APressedAvatarIsStoredMarkedAndShownInTheEditor()
    {
        PopupChangeInforUser editor = OpenEditor();
        Widgets.Click("PopupChangeInforUser/Panel/Content/InforUser/AvatarCard/BtnAvatar");
        Run(0.3f);
        PopupSelectAvatar chooser = editor.popupSelectAvatar;
        Assert.True(chooser.isOpened);
        // The mark starts on entry 0, so the checks after the press show that it moved to 5 and
        // did not merely appear twice.
        Assert.True(chooser.arrItemAvtSelect[0].objSelected.activeSelf);
        Assert.Equal(DataCache.arrCharData.Length, chooser.arrItemAvtSelect.Length);

        Widgets.Click("PopupSelectAvatar/Panel/Content/Scroll List/Viewport/Content/Grid/Avatar5");

        Assert.Equal(5, SecurePrefs.GetInt(KeyData.keyIdAvtSelected, 0));
        Assert.True(chooser.arrItemAvtSelect[5].objSelected.activeSelf);
        Assert.False(chooser.arrItemAvtSelect[0].objSelected.activeSelf);
        Assert.Same(CharacterInfor.instance.imageHeroAndSkills[5].AvataHero, editor.imgAvt.sprite);
    }

    [Fact]
    public void APressedCountryIsStoredAndShownByNameAndFlagInTheChosenLanguage()
    {
        PopupChangeInforUser editor = OpenEditor();
        // Switched while the editor is already open, so the name of country 2 has to be looked up
        // in Vietnamese when it is pressed.
        LocalizationManager.instance.ChooseLanguage(nameof(LanguageChoose.Vietnamese));
        Widgets.Click("PopupChangeInforUser/Panel/Content/InforUser/CountryRow/BtnChangeNational");
        Run(0.3f);
        Assert.True(editor.popupSelectNational.isOpened);

        Widgets.Click("PopupSelectNational/Panel/Content/Scroll List/Viewport/Content/Grid/Country2");

        Assert.Equal(2, SecurePrefs.GetInt(KeyData.keyIDNational, 0));
        Assert.Equal("Nhật Bản", editor.txtNational.text);
        Assert.Same(Countries.Flag(2), editor.imgNational.sprite);
    }

    [Fact]
    public void AChoiceMadeWithTheEditorClosedIsNotStored()
    {
        PopupChangeInforUser editor = OpenEditor();
        editor.Close();
        Run(0.8f);
        // Called directly because a closed popup offers nothing to click. Had entry 4 been stored,
        // the read below would give 4 and not the default 0.
        editor.choice._OnClickSelectNational(editor.popupSelectNational.arrItemFlagNationals[4]);
        Assert.Equal(0, SecurePrefs.GetInt(KeyData.keyIDNational, 0));
    }

    [Fact]
    public void ThePvpPlatesShowTheSavedNameAndFlag()
    {
        PopupChangeInforUser editor = OpenEditor();
        // Country 3 for the player and 5 for the bot differ on purpose: swapped plates would fail.
        editor.choice._OnClickSelectNational(editor.popupSelectNational.arrItemFlagNationals[3]);
        SecurePrefs.SetString(KeyData.keyNamePlayer, "Kestrel");

        FightLaunch.Prepare("mode=pvp,hero=0,opponent=4,bot=Rook,country=5");
        SceneManager.LoadScene(GameplayScene.Name);
        Run(0.1f);

        GameManager fight = GameManager.Instance;
        Assert.Same(Countries.Flag(3), fight.imgNationalPlayer.sprite);
        Assert.Equal("Kestrel", fight.txtNamePlayer.text);
        Assert.Same(Countries.Flag(5), fight.imgNationalBot.sprite);
    }
}
