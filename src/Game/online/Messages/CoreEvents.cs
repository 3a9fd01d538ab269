/*
 * Keeps the event names in one place for the GetEvent overrides of the log messages, each of which
 * returns one of the cs_ constants.
 */
namespace Skirmora.Game.Online.ZVNetWork;

/// <summary>The logging service's event names, in request and answer pairs. Nothing on the wire carries them.</summary>
public static class CoreEvents
{
    public const string CS_INIT_SESSION = "cs_init_session";
    public const string SC_INIT_SESSION = "sc_init_session";
    public const string CS_UPDATE_ACCOUNT = "cs_update_account";
    /// <summary>
    /// Ends in _rsp, so swapping the prefix of cs_update_account does not give this name, as it
    /// does for cs_ad_log and sc_ad_log.
    /// </summary>
    public const string SC_UPDATE_ACCOUNT_RSP = "sc_update_account_rsp";
    /// <summary>
    /// Has no cs_ partner in this list.
    /// </summary>
    public const string SC_CLIENT_CONFIG = "sc_client_config";
    /// <summary>
    /// This name and the purchase and resource ones after it have no sc_ partner here.
    /// </summary>
    public const string CS_LEVEL_LOG = "cs_level_log";
    public const string CS_INAPP_LOG = "cs_inapp_log";
    public const string CS_RESOURCE_LOG = "cs_resource_log";
    public const string CS_AD_LOG = "cs_ad_log";
    public const string SC_AD_LOG = "sc_ad_log";
    public const string CS_UPDATE_AD_LOG = "cs_update_ad_log";
    public const string SC_UPDATE_AD_LOG = "sc_update_ad_log";
    public const string CS_LOAD_GAME_LOG = "cs_load_game_log";
    public const string SC_LOAD_GAME_LOG = "sc_load_game_log";
    public const string CS_FORCE_UPDATE_VERSION = "cs_force_update_version";
    public const string SC_FORCE_UPDATE_VERSION = "sc_force_update_version";
    public const string CS_FORCE_CLOSE = "cs_force_close";
    public const string SC_FORCE_CLOSE = "sc_force_close";
}
