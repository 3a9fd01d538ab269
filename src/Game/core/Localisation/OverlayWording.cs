/*
 * Rebuilds the overlays' shared set of words from the language table just loaded.
 * LocalizationManager calls it as the last step of a table load, so a load that throws leaves the
 * earlier words in place.
 */
using Skirmora.Engine;

namespace Skirmora.Game.Core;

/// <summary>Gives the engine's service overlays (the stand-in advertisement, the test store) the current language's words.</summary>
internal static class OverlayWording
{
    /// <summary>Takes the overlays' words from <paramref name="texts"/>' table; a word the table lacks stays in English.</summary>
    public static void Fill(LocalizationManager texts)
    {
        // A fresh instance supplies the fallbacks, since the current one may still hold the
        // previous language's words after a switch.
        var english = new OverlayTexts();
        // Reads the table directly because GetLocalizedValue answers an absent key with
        // missingTextString, which would hide the fallback: without a Cancel entry, this gives
        // english.cancel.
        string T(Key key, string fallback) => texts.localizedText.TryGetValue(key.ToString(), out string value) ? value : fallback;
        // Assigned only once every word is looked up.
        OverlayTexts.current = new OverlayTexts
        {
            confirmPurchase = T(Key.OverlayConfirmPurchase, english.confirmPurchase),
            noPaymentTaken = T(Key.OverlayNoPayment, english.noPaymentTaken),
            cancel = T(Key.Cancel, english.cancel),
            buy = T(Key.OverlayBuy, english.buy),
            rewardedVideo = T(Key.OverlayRewardedVideo, english.rewardedVideo),
            advertisement = T(Key.OverlayAdvertisement, english.advertisement),
            standInAdvertisement = T(Key.OverlayStandInAd, english.standInAdvertisement),
            done = T(Key.OverlayDone, english.done),
            rewardEarned = T(Key.OverlayRewardEarned, english.rewardEarned),
            watchToTheEnd = T(Key.OverlayWatchToEnd, english.watchToTheEnd),
            thanksForWatching = T(Key.OverlayThanks, english.thanksForWatching),
            gameGoesOn = T(Key.OverlayGameGoesOn, english.gameGoesOn),
            close = T(Key.OverlayClose, english.close),
            closeWithoutReward = T(Key.OverlayCloseNoReward, english.closeWithoutReward),
            skip = T(Key.OverlaySkip, english.skip),
        };
    }
}
