namespace Kestrova.Tessaly.Server;

/// <summary>The game's numbers, one plan for each file of <c>content/economy/</c>.</summary>
internal sealed class Economy
{
    private readonly List<(string File, IPlan Plan)> plans = [];

    public Economy(ContentFiles files)
    {
        Settings = Read<SettingsPlan>("settings");
        Story = Read<StoryPlan>("story");
        Blocks = Read<BlocksPlan>("blocks");
        House = Read<HousePlan>("house");
        Boxes = Read<BoxPlan>("boxes");
        DailyGifts = Read<DailyGiftPlan>("daily-gifts");
        Missions = Read<MissionPlan>("missions");
        EventPoints = Read<EventPointsPlan>("event-points");
        BattlePass = Read<BattlePassPlan>("seasons");
        Tournament = Read<TournamentPlan>("tournament");
        Wheel = Read<WheelPlan>("wheel");
        Shop = Add("shop", file => new ShopPlan(files.ReadYaml<InnerShop>(file))).Shop;

        T Read<T>(string name) where T : IPlan => Add(name, files.ReadYaml<T>);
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

    /// <summary>Stops the start at the first file that contradicts itself or the rest of the catalogue.</summary>
    public void Check(ContentFiles files, Catalogue catalogue)
    {
        foreach (var (file, plan) in plans)
        {
            plan.Check(new Audit(catalogue, reason => files.Fault(file, reason)));
        }

        new Audit(catalogue, reason => files.Fault("catalogue/books.json", reason))
            .Rewards(catalogue.Books.SelectMany(book => book.Streaks).Select(step => step.Reward));
        new Audit(catalogue, reason => files.Fault("catalogue/pictures.json", reason))
            .Rewards(catalogue.Pictures
                .SelectMany(picture => new[] { picture.Reward, picture.WinReward, picture.SpecialReward })
                .OfType<Reward>());
    }

    private T Add<T>(string name, Func<string, T> read) where T : IPlan
    {
        var file = $"economy/{name}.yaml";
        var plan = read(file);
        plans.Add((file, plan));
        return plan;
    }
}
