using Kestrova.Tessaly.Drive;

namespace Kestrova.Tessaly.Tests;

/// <summary>A signed-in player on a bare scene with a currency bar: the game's shell against the real server, and no more.</summary>
internal static class Shell
{
    public static Player SignIn()
    {
        var player = new Player();
        player.Step(10);
        var scenes = player.App.Scenes;
        scenes.Unload(scenes.Active);
        Urls.Instance.InitializeDefault();
        player.Run(ServiceFactory.Initialize());
        player.Run(Db.Instance.Authorize());
        player.Run(Db.Instance.Initialize());

        scenes.Register(nameof(SceneType.Main), () =>
        [
            Look.Screen(
                Look.Backdrop(),
                Look.SettingsButton(),
                new CurrencyBehaviour(CurrencyType.Energy, CurrencyType.Gold, CurrencyType.Stars, CurrencyType.Keys)),
        ]);
        scenes.Active = scenes.Load(nameof(SceneType.Main));
        player.Wait(0.5);
        return player;
    }

    public static T Open<T>(this HeadlessApp app)
        where T : Popup, new() => app.Run(PopupManager.Open<T>());

    public static void Change(this Player player, MutableUser amounts) => player.Run(Db.Instance.Update(amounts));

    /// <summary>What the bar's counter of a currency reads.</summary>
    public static string Reads(CurrencyType type) => CurrencyBehaviour.GetCurrencyRect(type)!.Parent!.Get<Plate>()!.Text;
}
