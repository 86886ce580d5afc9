namespace Kestrova.Tessaly.ContentBuilder.PictureCatalogue;

/// <summary>The form of content/pictures/catalogue.yaml. A reward is a map from the wire names of a reward to amounts.</summary>
internal sealed record CatalogueSource
{
    public Dictionary<string, Tier> Tiers { get; init; } = [];

    public Extension ExtraLives { get; init; } = new();

    public Extension ExtraSeconds { get; init; } = new();

    public List<BookEntry> Books { get; init; } = [];

    public List<PictureEntry> Levels { get; init; } = [];

    public List<PictureEntry> Gallery { get; init; } = [];
}

/// <summary>The costs and rewards that pictures of about one size share.</summary>
internal sealed record Tier
{
    public int Energy { get; init; }

    public int SafeGold { get; init; }

    public Dictionary<string, int> Reward { get; init; } = [];

    /// <summary>Paid in place of the reward when a picture with lives or a clock is won at the first attempt.</summary>
    public Dictionary<string, int>? WinReward { get; init; }

    /// <summary>Paid on top for a difficult level that is finished within its bonus time.</summary>
    public Dictionary<string, int>? Bonus { get; init; }

    /// <summary>Gold by streak points.</summary>
    public SortedDictionary<int, int> Streak { get; init; } = [];

    public List<int> StreakLadder { get; init; } = [];
}

/// <summary>What a player who has run out of lives or time can buy.</summary>
internal sealed record Extension
{
    public int Amount { get; init; }

    public int Gold { get; init; }
}

internal sealed record BookEntry : YamlEntry
{
    public string Id { get; init; } = "";

    public bool Premium { get; init; }

    public int Level { get; init; }

    /// <summary>The price of each of the book's gallery pictures.</summary>
    public int Gold { get; init; }

    /// <summary>Rewards by the number of finished pictures.</summary>
    public SortedDictionary<int, Dictionary<string, int>> Presents { get; init; } = [];
}

internal sealed record PictureEntry : YamlEntry
{
    public string Id { get; init; } = "";

    public string Book { get; init; } = "";

    public string Tier { get; init; } = "";

    public string Title { get; init; } = "";

    public string About { get; init; } = "";

    public int? Lives { get; init; }

    public int? Seconds { get; init; }

    /// <summary>Makes the level a difficult one.</summary>
    public int? BonusSeconds { get; init; }

    public bool Subscription { get; init; }
}
