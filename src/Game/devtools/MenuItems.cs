using Skirmora.Engine;
using static System.FormattableString;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.DevTools;

/// <summary>
/// The developers' shortcuts on the stored player profile and the Android build's manifest, run
/// from the command line (<see cref="DevCommands"/>) and never from the game. They write the same
/// keys the game reads, so a profile they change is one the game could have made.
/// </summary>
public static class MenuItems
{
    /// <summary>The coins <see cref="SetCoins"/> adds unless told otherwise.</summary>
    public const int CoinGift = 5_000_000;

    /// <summary>The plug-in whose Android manifest carries the advertising network's application id.</summary>
    public const string MediationPluginName = "IronSource";
    public const string AdsNetworkName = "AdMob";
    public const string AdmobAppIdEntry = "com.google.android.gms.ads.APPLICATION_ID";
    public const string MaxAspectEntry = "android.max_aspect";
    /// <summary>Tall phones letterbox an application that declares nothing wider.</summary>
    public const string MaxAspect = "2.1";

    /// <summary>
    /// Deletes every key of both preference stores. The enciphered profile is a store of its own on
    /// this build (where the player's progress lives), so clearing only the plain settings would
    /// leave the player as they were; the profile's key file stays, so the next start needs no new one.
    /// </summary>
    public static void ClearData()
    {
        PlayerPrefs.DeleteAll();
        SecurePrefs.DeleteAll();
    }

    /// <summary>Adds <paramref name="amount"/> coins to the stored balance; refused when the balance would pass the largest count.</summary>
    public static void SetCoins(int amount = CoinGift)
    {
        if (amount <= 0) throw new ArgumentException(Invariant($"The coins to add must be above 0, not {amount}."));
        // No menu start has loaded the balance here: read it from the store as the game would.
        VariableSystem.Coins = SecurePrefs.GetInt(KeyData.Coins, VariableSystem.StartingCoins);
        // Past the largest count the balance would wrap round to a debt.
        if ((long)VariableSystem.Coins + amount > int.MaxValue)
            throw new ArgumentException(Invariant($"{amount:N0} more coins would pass the largest balance ({int.MaxValue:N0}); the coins stay at {VariableSystem.Coins:N0}."));
        VariableSystem.AddCoins(amount);
    }

    /// <summary>The first-fight tutorial counts as done: the next start opens the main menu.</summary>
    public static void CompleteTutorialIngame() => SecurePrefs.SetInt(KeyData.keyTutorialInGame, 1);

    /// <summary>The first-fight, hero-upgrade and versus tutorials count as done.</summary>
    public static void CompleteAllTutorial()
    {
        SecurePrefs.SetInt(KeyData.keyTutorialInGame, 1);
        SecurePrefs.SetInt(KeyData.keyTutorialUpgrade, 1);
        SecurePrefs.SetInt(KeyData.keyTutorialVersus, 1);
    }

    /// <summary>Writes the application id of the settings into the plug-in's manifest at <paramref name="manifestPath"/>.</summary>
    public static bool AddAdmobId(string manifestPath) => AddAdmobIdToAndroidManifest(manifestPath, IronSourceManager.admobAppID);

    /// <summary>
    /// Declares <paramref name="idAdmob"/> as the advertising network's application id in the
    /// manifest, replacing any earlier entry; false, with an error line and nothing written, when
    /// the manifest is missing or unusable or there is no id.
    /// </summary>
    public static bool AddAdmobIdToAndroidManifest(string manifestPath, string idAdmob)
    {
        if (!File.Exists(manifestPath))
        {
            Debug.LogError(manifestPath + " Not Exist, Please Add " + MediationPluginName + " First");
            return false;
        }
        // An empty id would build an application that stops at its first start.
        if (string.IsNullOrWhiteSpace(idAdmob))
        {
            Debug.LogError($"No advertising application id is set ({DevSwitch.Prefix}{OnlineSettings.AdmobAppIdName}, or {OnlineSettings.AdmobAppIdName} in {OnlineSettings.FileName}); nothing was changed.");
            return false;
        }
        AndroidManifestFile manifest = AndroidManifestFile.Open(manifestPath);
        if (manifest is null) return false;
        // The comment is added on every run and never removed, as a reminder beside each entry written.
        manifest.SetMetaData(AdmobAppIdEntry, idAdmob, "As Requiered By " + AdsNetworkName + " please add your App ID");
        return manifest.Save();
    }

    /// <summary>Declares the widest screen the application fills (2.1) in the manifest, replacing any earlier value.</summary>
    public static bool AddRatioAspectNewToManifest(string manifestPath)
    {
        Debug.Log("xmlPath: " + manifestPath);
        if (!File.Exists(manifestPath))
        {
            Debug.LogError(manifestPath + " Not Exist, Please Add Androidmanifest First");
            return false;
        }
        AndroidManifestFile manifest = AndroidManifestFile.Open(manifestPath);
        if (manifest is null) return false;
        manifest.SetMetaData(MaxAspectEntry, MaxAspect);
        return manifest.Save();
    }
}
