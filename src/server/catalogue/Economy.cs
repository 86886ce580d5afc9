namespace Kestrova.Tessaly.Server;

/// <summary>The game's numbers, one plan for each file of <c>content/economy/</c>.</summary>
internal sealed class Economy
{
    private readonly List<(string File, IPlan Plan)> plans = [];

    /// <remarks>
    /// The reader takes a while to wake to each kind of record, and the game's start waits for the server, so the files are read
    /// side by side. A failure is reported for the first of them in this order, as if they were read one by one.
    /// </remarks>
    public Economy(ContentFiles files)
    {
        var settings = Read<SettingsPlan>("settings");
        var story = Read<StoryPlan>("story");
        var blocks = Read<BlocksPlan>("blocks");
        var house = Read<HousePlan>("house");
        var boxes = Read<BoxPlan>("boxes");
        var dailyGifts = Read<DailyGiftPlan>("daily-gifts");
        var missions = Read<MissionPlan>("missions");
        var eventPoints = Read<EventPointsPlan>("event-points");
        var battlePass = Read<BattlePassPlan>("seasons");
        var tournament = Read<TournamentPlan>("tournament");
        var wheel = Read<WheelPlan>("wheel");
        var shop = Start("shop", file => new ShopPlan(files.ReadYaml<InnerShop>(file)));

        Settings = Add(settings);
        Story = Add(story);
        Blocks = Add(blocks);
        House = Add(house);
        Boxes = Add(boxes);
        DailyGifts = Add(dailyGifts);
        Missions = Add(missions);
        EventPoints = Add(eventPoints);
        BattlePass = Add(battlePass);
        Tournament = Add(tournament);
        Wheel = Add(wheel);
        Shop = Add(shop).Shop;

        Reading<T> Read<T>(string name) where T : IPlan => Start(name, files.ReadYaml<T>);
    }

    public SettingsPlan Settings { get; }

    public StoryPlan Story { get; }

    public BlocksPlan Blocks { get; }

    public HousePlan House { get; }

    public BoxPlan Boxes { get; }

    public DailyGiftPlan DailyGifts { get; }

    public MissionPlan Missions { get; }

    public EventPointsPlan EventPoints { get; }

    public BattlePassPlan BattlePass { get; }

    public TournamentPlan Tournament { get; }

    public WheelPlan Wheel { get; }

    public InnerShop Shop { get; }

    /// <summary>
    /// Stops the start at the first file that contradicts itself or the rest of the catalogue. Each check only reads, and the
    /// start waits for them, so they run side by side; a failure is reported for the first file in this order.
    /// </summary>
    public void Check(ContentFiles files, Catalogue catalogue)
    {
        List<Task> checks =
        [
            .. plans.Select(entry => Task.Run(() => entry.Plan.Check(new Audit(catalogue, reason => files.Fault(entry.File, reason))))),
            Task.Run(() => new Audit(catalogue, reason => files.Fault("catalogue/books.json", reason))
                .Rewards(catalogue.Books.SelectMany(book => book.Streaks).Select(step => step.Reward))),
            Task.Run(() => new Audit(catalogue, reason => files.Fault("catalogue/pictures.json", reason))
                .Rewards(catalogue.Pictures
                    .SelectMany(picture => new[] { picture.Reward, picture.WinReward, picture.SpecialReward })
                    .OfType<Reward>())),
        ];
        checks.ForEach(check => check.GetAwaiter().GetResult());
    }

    private static Reading<T> Start<T>(string name, Func<string, T> read) where T : IPlan
    {
        var file = $"economy/{name}.yaml";
        return new(file, Task.Run(() => read(file)));
    }

    private T Add<T>(Reading<T> reading) where T : IPlan
    {
        var plan = reading.Plan.GetAwaiter().GetResult();
        plans.Add((reading.File, plan));
        return plan;
    }

    private sealed record Reading<T>(string File, Task<T> Plan);
}
