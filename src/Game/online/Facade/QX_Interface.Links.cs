using System.Collections;
using System.Globalization;
using Skirmora.Engine;

namespace Skirmora.Game.Online;

public sealed partial class QX_Interface
{
    /// <summary>The social network application's own address of a group.</summary>
    private const string GroupAppLink = "fb://group/";

    /// <summary>The store's page of this game is set (the update and rate notices open it).</summary>
    public static bool HasStorePage => OnlineSettings.Current.storePageUrl.Length > 0;

    /// <summary>Opens the store's page of this game.</summary>
    public void OpenUpdate()
    {
        string page = StorePageAddress();
        if (page.Length == 0)
        {
            Debug.Log($"The store page is not set ({DevSwitch.Prefix}{OnlineSettings.StorePageUrlName}); nothing is opened.");
            return;
        }
        Application.OpenURL(page);
    }

    /// <summary>The store's page of this game, addressed by its identifier ("" when no page is set).</summary>
    internal static string StorePageAddress()
    {
        string page = OnlineSettings.Current.storePageUrl;
        return page.Length == 0 ? "" : page + (page.Contains('?') ? "&" : "?") + "id=" + Uri.EscapeDataString(Application.identifier);
    }

    /// <summary>Rating: the review flow when a review ticket is held, else the store page.</summary>
    public void RateInApp() => StartRoutine(WaitReview());

    public void ShowReviewInApp() => StartRoutine(WaitReview());

    public void InitReviewAndroid() => StartRoutine(WaitInit());

    /// <summary>Opens the promoted game's address, when the scene gave one.</summary>
    public void OnOpenGamePush()
    {
        if (!string.IsNullOrEmpty(linkPush)) Application.OpenURL(linkPush);
    }

    /// <summary>Opens the community group in the social network's application, then its web page.</summary>
    public void JoinGroup()
    {
        string id = ID_GroupFaceBook.ToString(CultureInfo.InvariantCulture);
        string site = OnlineSettings.Current.communityUrl;
        if (ID_GroupFaceBook <= 0 || site.Length == 0)
        {
            Debug.Log($"The community group is not set ({DevSwitch.Prefix}{OnlineSettings.CommunityGroupName} and {DevSwitch.Prefix}{OnlineSettings.CommunityUrlName}); nothing is opened.");
            return;
        }
        Application.OpenURL(GroupAppLink + id);
        Application.OpenURL(site + "/groups/" + id + "/");
    }

    private IEnumerator WaitReview()
    {
        if (_playReviewInfo is not null)
        {
            // No review client exists on this platform, so no ticket is ever granted.
            Debug.LogDebug("PlayerReviewInfo not null");
            _playReviewInfo = null;
            yield break;
        }
        Debug.LogDebug("RATE IN GOOGLE PLAY");
        Debug.LogDebug("package" + Application.identifier);
        OpenUpdate();
    }

    private IEnumerator WaitInit()
    {
        // The desktop has no in-app review client to ask for a ticket.
        _playReviewInfo = null;
        yield break;
    }
}
