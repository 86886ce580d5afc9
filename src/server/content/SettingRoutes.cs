namespace Kestrova.Tessaly.Server;

/// <summary>What is the same for everyone: settings, texts and the address of the content.</summary>
internal static class SettingRoutes
{
    public static void Map(Api api)
    {
        var catalogue = api.Catalogue;
        var settings = catalogue.Economy.Settings.Game;

        api.Open("GET setting", call =>
            new SettingsWrapper { Strings = catalogue.Texts, Remote = settings, Snapshots = Snapshots(call) });
        api.Open("GET setting/common", _ => new CommonWrapper { Settings = settings });
        api.Open("GET setting/content_snapshots", call => new SnapshotsWrapper { Snapshots = Snapshots(call) });
        api.Ask("GET setting/localization", (_, _) => new L10nWrapper { Strings = catalogue.Texts });

        api.Open("GET setting/air_table/story", _ => catalogue.StoryText.Replicas);
        api.Open("GET setting/air_table/towns", _ => catalogue.StoryText.Towns);
        api.Open("GET setting/air_table/places", _ => catalogue.StoryText.Places);
        api.Open("GET setting/air_table/titles", _ => catalogue.StoryText.Titles);

        // The game's disk cache is keyed by URL, so this is built from the name that the game used, not from the port.
        // An empty version matches every version of the game.
        Snapshot[] Snapshots(Call call) => [new Snapshot { Version = "", Url = $"{call.Origin}/v{catalogue.Version}" }];
    }
}
