using Kestrova.Tessaly.Journeys.Shop;
using static Kestrova.Tessaly.Journeys.Home;

namespace Kestrova.Tessaly.Journeys.Survival;

/// <summary>
/// The first run, four pictures with their cut scenes, two purchases, two spins of the wheel and a decor, played by someone who
/// is not put off:
/// they answer each alert as it comes, and set out again for what a failure has kept from them. They never restart the game.
/// </summary>
internal sealed class MainJourney : IDisposable
{
    private const int LastLevel = 5;

    private readonly Player game = new();
    private int faults;
    private bool isAnswering;

    /// <param name="rule">The fate of each request. It is asked on any thread, but on one at a time.</param>
    public MainJourney(Func<string, Fault?> rule)
    {
        var gate = new Lock();
        game.Stepped += AnswerAlert;
        game.Network.Rule = request =>
        {
            lock (gate)
            {
                var fault = rule(request);
                faults += fault is null ? 0 : 1;
                return fault;
            }
        };
    }

    public IReadOnlyList<string> Requests => game.Network.Requests;

    /// <summary>What the server holds at the end.</summary>
    public Holdings Play()
    {
        Pursue(() => User?.PuzzleProgressLevel + 1 >= LastLevel, GoHome);
        Pursue(() => User.Owns(Store.NoAds), BuyProduct);
        Pursue(() => User.Packs.Contains(Store.StarterPackDiscount), BuyPack);
        Pursue(() => PrefsStorage.Instance.CurrentWheelItem >= 2, SpinWheel);
        Pursue(() => Db.Instance.Decors?.Items.Any(decor => decor is { Id: "FireplaceLoft", Installed: true }) == true, BuyDecor);
        Pursue(() => SceneFactory.IsSceneActive(SceneType.Main), GoHome);

        game.Network.Mend();
        game.Until(() => IsFree, what: "the overlay to go");
        game.Run(Db.Instance.SyncUser());
        game.Run(Db.Instance.SyncDecors());
        game.Run(Db.Instance.SyncEnergy());
        Assert.True(User.Energy > Db.Instance.Energy!.MaxEnergy, "The journey must end with more energy than the most.");
        Assert.DoesNotContain(game.Platform.Errors, error => error.StartsWith(Log.UnhandledMessage, StringComparison.Ordinal));
        return Holdings.Now();
    }

    public void Dispose() => game.Dispose();

    /// <summary>An attempt may come to nothing only if a request has failed during it.</summary>
    private void Pursue(Func<bool> isDone, Action attempt)
    {
        int before;
        do
        {
            before = faults;
            try
            {
                attempt();
                Assert.True(isDone() || faults > before, game.Failure($"{attempt.Method.Name} came to nothing.").Message);
                if (isDone())
                {
                    return;
                }
            }
            catch (PlayFailedException) when (faults > before)
            {
                GoHome();
            }
        }
        while (!isDone());
    }

    private void GoHome() => game.ReachPastTutorials(LastLevel);

    private void BuyProduct()
    {
        GoHome();
        game.OpenShop();
        if (game.TryUntil(() => game.Sees("More offers"), seconds: 1))
        {
            game.Tap("More offers");
        }

        game.Get(Store.NoAds);
        game.Until(() => PopupManager.AnyOpened);
        game.AnswerPopupsUntil(() => PopupManager.Empty && IsFree);
    }

    /// <summary>A pack can be bought again and again, so a lost answer leaves its card in the shop.</summary>
    private void BuyPack()
    {
        GoHome();
        game.OpenShop();
        game.Get(Store.StarterPackDiscount);
        game.Until(() => PopupManager.AnyOpened);
        game.AnswerPopupsUntil(() => PopupManager.Empty && IsFree);
    }

    /// <summary>The free spin, then the advert's. A spin that fails brings the buttons back.</summary>
    private void SpinWheel()
    {
        GoHome();
        game.TapNode("WheelButton");
        foreach (var (spins, button) in new[] { (1, "FreeSpin"), (2, "AdSpin") })
        {
            while (PrefsStorage.Instance.CurrentWheelItem < spins)
            {
                game.Until(() => game.SeesNode(button), what: button);
                game.TapNode(button);
                game.Until(() => game.Sees("Take") || game.SeesNode(button), what: "the prize");
                if (game.Sees("Take"))
                {
                    game.Tap("Take");
                }
            }
        }

        game.TapNode("Close");
    }

    private void BuyDecor()
    {
        GoHome();
        game.OpenHouse();

        // A failure at the main screen's start puts its tutorial off, so this may be the first visit, which is a guided one.
        if (!Db.Instance.Decors!.HasAny())
        {
            GoHome();
            game.OpenHouse();
        }

        game.EnterRoom(RoomType.Livingroom);
        game.TapSlot(RoomItemType.Fireplace);
        game.Tap("Loft");
        game.Wait(0.5);

        // It may be paid for already.
        if (game.Sees("Buy"))
        {
            game.Tap("Buy");
        }
        else
        {
            game.TapNode("Confirm");
        }

        game.Tap("Tap to close");
    }

    private void AnswerAlert()
    {
        if (isAnswering || Pointer.IsDown || !PopupManager.IsOpened<AlertPopup>())
        {
            return;
        }

        if (game.Texts.Select(text => text.Text).FirstOrDefault(text => text is "TRY AGAIN" or "OK") is { } answer)
        {
            isAnswering = true;
            game.Tap(answer);
            game.Wait(0.4);
            isAnswering = false;
        }
    }
}
