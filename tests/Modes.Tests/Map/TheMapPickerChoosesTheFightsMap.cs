/*
 * Drives the map picker in versus mode with simulated clicks and frames, and checks the picture,
 * name, selection mark and chosen map that result. Each test begins with Open, which builds the
 * menu, opens the picker and steps one frame so that it has drawn itself. Shown then reads the
 * current map and checks the preview against it. What Fight hands on is read from the static
 * VariableSystem fields.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Modes;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Modes.Tests.Map;

/// <summary>
/// The map picker starts on map 3; the player picks a map, or lets the maps take turns at random
/// about every 0.7 s (never the same one twice running) until he picks one or presses Fight, which
/// takes the map shown then into the fight.
/// </summary>
public class TheMapPickerChoosesTheFightsMap : ModesTestBase
{
    private FormSelectMap Open()
    {
        StartMenu(8);
        VariableSystem.gameMode = GameMode.Versus;
        menu.formSelectMap.Open();
        host.Frame(Step);
        return menu.formSelectMap;
    }

    /// <summary>
    /// Asserts on each call that the preview holds the very sprite of ShownMap, so the watching
    /// loop below also proves that index and picture change together.
    /// </summary>
    private static int Shown(FormSelectMap picker)
    {
        Assert.Same(picker.arrObjBg[picker.ShownMap].sprite, picker.imgPreview.sprite);
        return picker.ShownMap;
    }

    [Fact]
    public void FightAtOnceTakesMapThreeIntoTheIntro()
    {
        FormSelectMap picker = Open();
        Assert.Equal(3, Shown(picker));
        Assert.Equal("Thunder Peak", picker.txtNameMap.text);
        Assert.True(picker.arrItemMap[3].objSelected.activeSelf);

        Widgets.Click("FormSelectMap/BtnFight");

        Assert.Equal(3, VariableSystem.idMapSelected);
        Assert.True(VariableSystem.IsSelectedMap);
        Assert.True(menu.formVS.isOpened);
        Assert.False(picker.isOpened);
    }

    [Fact]
    public void PickingAMapShowsItWithItsNameAndTheShownMapChangesNothing()
    {
        FormSelectMap picker = Open();
        AudioSource click = QuietSoundSource();

        // Map 3 is already selected on opening, so this press must stay silent; the same source
        // then has to sound for map 5.
        Widgets.Click("FormSelectMap/ItemMap 3");
        Assert.False(click.isPlaying);
        Assert.Equal(3, picker.IdSelect);

        Widgets.Click("FormSelectMap/ItemMap 5");
        Assert.True(click.isPlaying);
        Assert.Equal(5, Shown(picker));
        Assert.Equal("Orbital Station", picker.txtNameMap.text);
        Assert.True(picker.arrItemMap[5].objSelected.activeSelf);
        Assert.False(picker.arrItemMap[3].objSelected.activeSelf);
    }

    [Fact]
    public void AtRandomTheMapsTakeTurnsUntilAMapIsPickedAndFightTakesTheOneShown()
    {
        FormSelectMap picker = Open();
        Widgets.Click("FormSelectMap/ItemRandom");
        Assert.Equal("Random", picker.txtNameMap.text);
        Assert.True(picker.itemRd.objSelected.activeSelf);

        var shown = new List<(float at, int map)> { (0f, Shown(picker)) };
        // Only changes are recorded, each with its loop time. Six seconds at about 0.7 s a turn
        // give about eight changes, so nine entries with the first one, which the range of 7 to 10
        // brackets.
        for (float t = 0f; t < 6f; t += Step)
        {
            host.Frame(Step);
            if (Shown(picker) != shown[^1].map) shown.Add((t, Shown(picker)));
        }
        Assert.InRange(shown.Count, 7, 10);
        for (int i = 1; i < shown.Count; i++)
        {
            Assert.NotEqual(shown[i - 1].map, shown[i].map);
            // The turns start on the click's release, a frame or two before the watch starts at 0.
            float slack = i == 1 ? 3 * Step : Step;
            // Times are known only to the frame, so a gap may measure one Step short. This catches
            // turns that come too early; turns that come too late show up as too few entries
            // above.
            Assert.True(shown[i].at - shown[i - 1].at > FormSelectMap.ChangeSeconds - slack, $"The map changed after {shown[i].at - shown[i - 1].at} s.");
        }
        Assert.Equal("Random", picker.txtNameMap.text);

        // Avoids the map IdSelect holds, because pressing the selected map changes nothing. The
        // two seconds that follow leave room for two turns, so a rotation still running would have
        // moved off the pick.
        int pick = picker.IdSelect == 1 ? 2 : 1;
        Widgets.Click("FormSelectMap/ItemMap " + pick);
        Run(2f);
        Assert.Equal(pick, Shown(picker));
        Assert.False(picker.itemRd.objSelected.activeSelf);
        Assert.Equal(pick == 1 ? "Desert Colosseum" : "Frozen Harbor", picker.txtNameMap.text);

        Widgets.Click("FormSelectMap/ItemRandom");
        Run(1.5f);
        int atFight = Shown(picker);
        Widgets.Click("FormSelectMap/BtnFight");
        Assert.Equal(atFight, VariableSystem.idMapSelected);
    }
}
