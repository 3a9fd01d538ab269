/*
 * Checks the wheel in three stages: the layout SetupGame makes from the weights, the slice and
 * stop angle PickWith returns for a given draw, and whole spins with their prizes. The layout and
 * pick tests mostly cut the wheel down to two or three slices through Weights, so the angles can
 * be worked out by hand. Prize tests keep the screen's own weights and force a slice with Rig
 * before pressing a button. OpenWheel comes first throughout, as the wheel exists only through the
 * opened form.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Shop;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Shop.Tests.Wheel;

/// <summary>
/// The wheel's slices are sized by their weights with slice 0 centred under the pointer, the pick
/// follows the weights (equal sizes or not), the eased turn always goes forward and stops inside
/// the picked slice, and the slice's prize is granted with its popup: coins, or a hero that is
/// given, then levelled, never past its maximum.
/// </summary>
public class TheWheelLaysOutPicksAndGrants : WheelTestBase
{
    /// <summary>Keeps only the first slices of the screen's wheel, with the given weights, and lays them out again.</summary>
    private void Weights(bool equal, params float[] weights)
    {
        Transform slices = wheel._Rewards;
        for (int i = 0; i < slices.childCount; i++)
        {
            var slice = slices.GetChild(i).GetComponent<PrizeWheel_Reward>();
            // Slices beyond the given weights get zero, which keeps them out of mRewards: three
            // weights leave three entries there.
            slice.Probability = i < weights.Length ? weights[i] : 0f;
        }
        wheel._Elements_EqualDistribution = equal;
        // Must come last, since it lays the slices out from the weights and the equal-size flag
        // set above.
        wheel.SetupGame();
    }

    /// <summary>
    /// A slice is drawn as a filled part of a circle, so a fill of 0.25 is 90 degrees.
    /// </summary>
    private static float Share(PrizeWheel_Reward slice) => slice.GetComponent<Image>().fillAmount * 360f;

    [Fact]
    public void SlicesAreSizedByWeightWithTheFirstCentredUnderThePointer()
    {
        OpenWheel();
        // The weights add up to 4, so one unit is 90 degrees. Slice 0 spans -45 to 45, slice 1 45
        // to 135 and slice 2 135 to 315.
        Weights(false, 1f, 1f, 2f);

        var slices = wheel.mRewards.Cast<PrizeWheel_Reward>().ToArray();
        Assert.Equal(new[] { 90f, 90f, 180f }, slices.Select(s => MathF.Round(Share(s), 3)));
        // Rotated clockwise by where they start: -45, 45 and 135 degrees from the pointer.
        Assert.Equal(new[] { 45f, -45f, -135f }, slices.Select(s => MathF.Round(s.transform.localRotation, 3)));
        Assert.Equal(0f, wheel._Wheel.localRotation);
    }

    /// <summary>
    /// The draw is scaled by the weights' sum of 4: 0.6 gives 2.4, inside slice 2's stretch from 2
    /// to 4; 0.3 gives 1.2, inside slice 1's from 1 to 2; 0 falls on slice 0.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 2)]
    [InlineData(0f, 0)]
    [InlineData(0.3f, 1)]
    public void ADrawAlongTheWeightsPicksItsSlice(float draw, int slice)
    {
        OpenWheel();
        Weights(false, 1f, 1f, 2f);
        wheel._CenterOnElement = true;
        float knot = wheel.mWheelMaxAngleForKnot;

        Assert.Equal(slice, wheel.PickWith(draw, 0.5f, -1, out float stop));
        // Each middle is the slice's start plus half its size: -45 + 45, 45 + 45 and 135 + 90.
        float[] middles = { 0f, 90f, 225f };
        Assert.Equal(middles[slice] + knot, stop, 3);
    }

    [Fact]
    public void ADrawOfExactlyOneWinsSliceZeroOnItsLeadingEdgeOneTurnOn()
    {
        OpenWheel();
        Weights(false, 1f, 1f, 2f);

        Assert.Equal(0, wheel.PickWith(1f, 0.5f, -1, out float stop));
        // 315 is slice 0's leading edge, -45, plus a full turn, and also where slice 2 ends.
        // Neither the peg angle nor the 0.5 enters into it.
        Assert.Equal(315f, stop, 3);
    }

    [Fact]
    public void WithoutCentringTheStopFallsBetweenAFifthAndFourFifthsOfTheUsablePart()
    {
        OpenWheel();
        Weights(false, 1f, 1f, 2f);
        float knot = wheel.mWheelMaxAngleForKnot;

        wheel.PickWith(0.6f, 0f, -1, out float early);
        wheel.PickWith(0.6f, 1f, -1, out float late);
        // The peg angle is left out at the slice's start, and the second argument moves the stop
        // from 0.2 to 0.8 of the rest. With a peg angle of 10, for example, the stops would be 145
        // + 34 = 179 and 145 + 136 = 281.
        Assert.Equal(135f + knot + 0.2f * (180f - knot), early, 3);
        Assert.Equal(135f + knot + 0.8f * (180f - knot), late, 3);
    }

    [Fact]
    public void EqualSizesStillPickByWeight()
    {
        OpenWheel();
        Weights(true, 1f, 3f);
        Assert.All(wheel.mRewards.Cast<PrizeWheel_Reward>(), s => Assert.Equal(180f, Share(s), 3));

        int ones = 0;
        for (int i = 0; i < 4000; i++)
            if (wheel.PickWith(GameRandom.value, 0.5f, -1, out _) == 1) ones++;
        // The expected share is 3 / 4. Over 4000 draws its standard error is about 0.007, so a
        // margin of 0.03 rarely fails by chance.
        Assert.InRange(ones / 4000f, 0.72f, 0.78f);
    }

    [Fact]
    public void TheScreensWeightsAreItsOdds()
    {
        OpenWheel();
        float sum = WheelSlices.Weights.Sum();
        var wins = new int[WheelSlices.Weights.Length];
        for (int i = 0; i < 20000; i++) wins[wheel.PickWith(GameRandom.value, 0.5f, -1, out _)]++;
        // With 20000 draws the standard error is at most about 0.0035, so 0.012 leaves more than
        // three of them on either side.
        for (int i = 0; i < wins.Length; i++) Assert.InRange(wins[i] / 20000f, WheelSlices.Weights[i] / sum - 0.012f, WheelSlices.Weights[i] / sum + 0.012f);
    }

    [Fact]
    public void ASpinTurnsForwardEasesDownAndStopsOnThePickedSlice()
    {
        OpenWheel();
        // Stays -1 if the finish event never comes, which the range check below then catches.
        int finished = -1;
        wheel._OnFinishSpinning.AddListener(i => finished = i);
        var angles = new List<float> { wheel._Wheel.rotation };

        Drive.Click(controller.btnFree);
        Assert.True(wheel.mIsPlaying);
        // The frame limit ends the loop if the wheel never stops, and the check after it then
        // fails instead of hanging.
        for (int frame = 0; frame < 60 * 8 && wheel.mIsPlaying; frame++)
        {
            host.Frame(Step);
            angles.Add(wheel._Wheel.rotation);
        }

        Assert.False(wheel.mIsPlaying);
        // Step i leads from angle i to angle i + 1, so the first top steps are exactly those up to
        // the farthest point.
        int top = angles.IndexOf(angles.Max());
        float[] steps = angles.Zip(angles.Skip(1), (a, b) => b - a).ToArray();
        // Forward all the way to the farthest point, at least two whole turns, speeding up from rest and slowing to a stop.
        Assert.All(steps.Take(top), s => Assert.True(s >= -1e-3f, $"The wheel turned back by {-s} degrees."));
        Assert.True(angles[top] - angles[0] >= 720f);
        float fastest = steps.Max();
        Assert.True(steps[1] < fastest / 4f);
        Assert.True(steps[top - 1] < fastest / 20f);
        // Then back by no more than the pegs' push.
        Assert.True(angles[top] - angles[^1] <= wheel.mWheelMaxAngleForKnot + 0.5f);
        Assert.InRange(finished, 0, WheelSlices.Weights.Length - 1);
        Assert.Equal(SliceUnderPointer(), finished);
    }

    // The slice whose span, clockwise from the pointer, holds the wheel's final turn.
    private int SliceUnderPointer()
    {
        // The remainder keeps its sign in C#, so a turn is added and taken off again: -45 becomes
        // 315.
        float at = ((wheel._Wheel.rotation % 360f) + 360f) % 360f;
        float sum = WheelSlices.Weights.Sum(), start = -WheelSlices.Weights[0] * 360f / sum / 2f;
        for (int i = 0; i < WheelSlices.Weights.Length; i++)
        {
            float f = WheelSlices.Weights[i] * 360f / sum;
            // Measures how far past the slice's start the pointer lies, which also works for a
            // slice across zero: from 315 to 10 is -305, so 55 degrees in.
            float from = ((start % 360f) + 360f) % 360f, into = ((at - from) % 360f + 360f) % 360f;
            if (into < f) return i;
            start += f;
        }
        return -1;
    }

    [Theory]
    [InlineData(0, 300)]
    [InlineData(6, 5000)]
    public void ACoinSliceAddsItsCoinsWithThePopup(int slice, int coins)
    {
        OpenWheel();
        Rig(slice);
        Spin(controller.btnFree);

        // The player starts with 50 coins and the free spin costs none, so the rest is the prize.
        Assert.Equal(50 + coins, VariableSystem.Coins);
        Assert.Contains($"source luckywheel coin {coins}", flows);
        Assert.True(menu.formPopupGetCoin.isOpened);
        Assert.Equal(slice, wheel.id_result);
        Assert.Equal(Skirmora.Game.Core.Util.Utils.formatStringWithDot(50 + coins), form.txtCoin.text);
    }

    [Fact]
    public void WinningTheHeroSliceTwiceGivesTheHeroThenALevel()
    {
        OpenWheel();
        CharacterData hero = DataCache.arrCharData[PrizeWheel.HeroOfSliceNine];
        Assert.False(hero.isUnlock);

        Rig(PrizeWheel.HeroSliceNine);
        Spin(controller.btnFree);
        // Read from the cache again, so the check does not rely on the spin keeping the same
        // object.
        hero = DataCache.arrCharData[PrizeWheel.HeroOfSliceNine];
        Assert.True(hero.isUnlock);
        int level = hero.level;
        Assert.True(menu.formGiftHero.isOpened);
        Assert.Equal(PrizeWheel.GiftOfSliceNine, menu.formGiftHero.ID);
        // Closed so that the check at the end proves the second win opened it again.
        menu.formGiftHero.Close();

        // Exactly one spin's price: a hero slice pays no coins, so the balance must end at zero.
        VariableSystem.Coins = 1000;
        Rig(PrizeWheel.HeroSliceNine);
        Spin(controller.btnPay);
        Assert.Equal(level + 1, DataCache.arrCharData[PrizeWheel.HeroOfSliceNine].level);
        Assert.Equal(0, VariableSystem.Coins);
        Assert.True(menu.formGiftHero.isOpened);
    }

    [Fact]
    public void AHeroAtItsMaximumLevelStaysThere()
    {
        OpenWheel();
        CharacterData hero = DataCache.arrCharData[PrizeWheel.HeroOfSliceFive];
        hero.isUnlock = true;
        hero.level = hero.levelMax;
        // Saved as well, so the store and the cache agree on the maximum level before the spin.
        DataCache.SaveDataChar();

        Rig(PrizeWheel.HeroSliceFive);
        Spin(controller.btnFree);
        CharacterData after = DataCache.arrCharData[PrizeWheel.HeroOfSliceFive];
        Assert.Equal(after.levelMax, after.level);
        Assert.True(after.isUnlock);
        Assert.True(menu.formGiftHero.isOpened);
        Assert.Equal(PrizeWheel.GiftOfSliceFive, menu.formGiftHero.ID);
    }

    [Fact]
    public void AStoppedSpinEndsWithoutAPrize()
    {
        OpenWheel();
        Drive.Click(controller.btnFree);
        Run(0.5f);
        wheel.StopPlay();
        // Long enough for a prize that was merely delayed to show up; the balance must still be
        // the starting 50.
        Run(5f);

        Assert.Equal(50, VariableSystem.Coins);
        Assert.False(menu.formPopupGetCoin.isOpened);
        Assert.False(wheel.mIsPlaying);
    }
}
