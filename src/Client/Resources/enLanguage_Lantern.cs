namespace Lantern.Client.Resources;

/// <summary>The keys of the texts that the main table does not cover; rows are found by name, so the order is free.</summary>
[TextTable("lantern", Layout = TextLayout.Named)]
public enum enLanguage_Lantern
{
    KEY_OK,
    KEY_KEYPAD_TITLE,
    KEY_CALENDAR_MONTHS,
    KEY_CALENDAR_WEEKDAYS,
    KEY_CONNECTING,
    KEY_PLEASE_WAIT,
    KEY_START_NO_CONFIGURATION,
    KEY_START_UNPACKING,
    KEY_START_DOWNLOADING,
    KEY_UPDATE_TITLE,
    KEY_UPDATE_ERROR_TITLE,
    KEY_UPDATE_NOT_SAVED,
    KEY_UPDATE_RETRY,
    KEY_UPDATE_SAVED,
    KEY_DOWNLOAD_LOADING,
    KEY_DOWNLOAD_FAILED,
    KEY_LOADING_TABLE,
    KEY_RECORDS_EMPTY,
    KEY_LOBBY_NEW,
    KEY_LOBBY_HISTORY,
    KEY_LOBBY_WINNERS,
    KEY_LOBBY_RECORDS,
    KEY_LOBBY_DOWNLOADED,
    KEY_LOBBY_NO_GAMES,
    KEY_ROOMS_BLIND,
    KEY_ROOMS_MIN_MAX,
    KEY_ROOMS_EMPTY,
    KEY_ROOMS_NOT_FOUND,
    KEY_ROOMS_NONE_OPEN,
    KEY_WINNERS_EMPTY,
}
