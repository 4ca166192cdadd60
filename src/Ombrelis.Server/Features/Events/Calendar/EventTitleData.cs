namespace Ombrelis.Server;

/// <summary>The calendar as the clients read it at sign-in: the event table of this moment, for this version of the game.</summary>
[Handlers]
static class EventTitleData
{
    [TitleData(PFTitleDataKey.KEY_CONFIG)]
    static List<TitleConfig> Calendar(Realm realm) =>
        [
            new()
            {
                version = AppInfo.Version,
                timeUpdate = UtcTime.Now,
                active = true,
                configEvent = EventRowsJson.Of(ConfigTables.configEvent.Records),
            },
        ];
}
