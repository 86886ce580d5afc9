/*
 * Expands the house plan into flat records, one decor for each object and style, so that the rules
 * can look things up by id. Decors and Layout are built once, with the object, while Texts is made
 * anew on each read. Enum ids are written as text here, and the rules compare them in that form.
 * Decor and Slot search the whole list on each call.
 */
namespace Kestrova.Tessaly.Server;

/// <summary>The house plan spelt out as the records that the game reads: every decor, area and artifact.</summary>
internal sealed class HouseCatalogue(HousePlan plan)
{
    /// <summary>Each object's decor together, its default first.</summary>
    public IReadOnlyList<InnerDecor> Decors { get; } =
    [
        .. from room in plan.Rooms
           from area in room.Areas
           from item in area.Objects
           from decor in DecorsOf(plan, area, item)
           select decor,
    ];

    public UserHouse Layout { get; } = new()
    {
        RoomAreas =
        [
            .. from room in plan.Rooms
               from area in room.Areas
               select new HouseRoomArea { Id = area.Id.ToString(), RoomId = room.Id.ToString(), LevelCount = area.Level },
        ],
        Artifacts =
        [
            .. plan.Artifacts.Select(artifact => new HouseArtifact
            {
                Id = artifact.Id.ToString(),
                AreaId = artifact.Area.ToString(),
                KeysCount = artifact.Keys,
                TitleKey = TitleKey(artifact),
                DescriptionKey = DescriptionKey(artifact),
            }),
        ],
    };

    /// <summary>
    /// Uses the same key helpers as Layout, so that each artifact's title and description find
    /// their texts.
    /// </summary>
    public IEnumerable<L10nString> Texts => plan.Artifacts.SelectMany(artifact => new L10nString[]
    {
        new() { Key = TitleKey(artifact), TextDefault = artifact.Title },
        new() { Key = DescriptionKey(artifact), TextDefault = artifact.Description },
    });

    public InnerDecor Decor(string? id) => Decors.Find("decor", decor => decor.Id == id);

    /// <summary>Every decor that can stand where <paramref name="decor"/> does, itself included.</summary>
    public IEnumerable<InnerDecor> Slot(InnerDecor decor) => Decors.Where(other => other.ObjectId == decor.ObjectId);

    private static string TitleKey(ArtifactPlan artifact) => $"artifact.{artifact.Id}.title";

    private static string DescriptionKey(ArtifactPlan artifact) => $"artifact.{artifact.Id}.description";

    /// <summary>
    /// Gives the default, then every style of the plan, then the specials for this object. With a
    /// price of 500 and the first of two styles free, the prices run 0, 0, 500. A special keeps the
    /// object's keys, level and delivery time, and differs in type, season and price.
    /// </summary>
    private static IEnumerable<InnerDecor> DecorsOf(HousePlan plan, AreaPlan area, ObjectPlan item)
    {
        return
        [
            Decor(RoomStyleType.Default, price: 0) with { IsDefault = true, Keys = 0, DefaultDeliveryTime = 0 },
            .. plan.Styles.Select(style => Decor(style, style == item.FreeStyle ? 0 : item.Price)),
            .. plan.Specials.Where(special => special.Object == item.Id).Select(special =>
                Decor(special.Style, special.Price) with { Type = special.Type.ToString(), SeasonNumber = special.Season }),
        ];

        // The id joins object and style without the type, so a special must not repeat a style
        // that the object already has; HousePlan.Check audits this.
        InnerDecor Decor(RoomStyleType style, int price) => new()
        {
            Id = item.Id + style,
            Type = nameof(DecorType.Shop),
            ObjectId = item.Id,
            AreaId = area.Id.ToString(),
            StyleId = style.ToString(),
            PriceGold = price,
            Keys = item.Keys,
            DefaultDeliveryTime = plan.DeliveryTime,
            RequiredLevel = item.Level,

            // The game marks a slot as worth a visit only for decor of a past season, so ordinary decor is of season 0.
            SeasonNumber = 0,
        };
    }
}
