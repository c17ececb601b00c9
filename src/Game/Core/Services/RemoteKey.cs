/*
 * Names the entries of the remote configuration, such as the one AppUpdateStatus reads; a constant
 * can be renamed freely, but its text must match the key used remotely.
 */
namespace LetterMeadow.Game.Core.Services;

/// <summary>The keys of the remote configuration.</summary>
public static class RemoteKey
{
    public const string Update = "APP_CFG_UPDATE";
    public const string DownloadLink = "APP_CFG_LINK_DOWNLOAD";
    public const string ResourceUpdate = "APP_CFG_RES_UPD";
    public const string DatabaseOpen = "APP_CFG_DB_OPEN";
    public const string DataSave = "APP_CFG_DATA_SAVE";
    public const string EventsOpen = "APP_CFG_EVENT_OPEN";
    public const string SharePages = "WEB_CFG_SHARE";
    public const string MoreGames = "SpreadConf";
}
