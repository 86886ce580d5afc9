namespace Kestrova.Tessaly.Models;

/// <summary>The rooms of the house.</summary>
public enum RoomType
{
    None,
    Livingroom,
    Parentsroom,
    Kitchen,
    Mansardroom,
}

/// <summary>The areas of the rooms, which open one by one.</summary>
public enum RoomAreaType
{
    None = 0,
    Fireplace = 2,
    Cupboard,
    Armchair,
    DressingTable,
    Window,
    Wardrobe,
    Kitchen1,
    Kitchen2,
    Kitchen3,
    LivingroomCommon,
    ParentsroomCommon,
    KitchenCommon,
    Mansardroom1,
    Mansardroom2,
    Mansardroom3,
    MansardroomCommon,
}

/// <summary>The keepsakes that can stand in the house.</summary>
public enum RoomArtifactType
{
    None,
    BirdArtifact,
    MaskArtifact,
    PlateArtifact,
    StatueArtifact,
    PictureArtifact,
    LockArtifact,
    SwordArtifact,
    OstrelArtifact,
    DogArtifact,
    CatArtifact,
    JadeLionArtifact,
    GoldenCatArtifact,
    EiffelTowerArtifact,
    ButterfliesArtifact,
    DreamcatcherArtifact,
}

/// <summary>The kinds of object that a decor dresses.</summary>
public enum RoomItemType
{
    None,
    Floor,
    Wall,
    Cupboard,
    Plant,
    Fireplace,
    Vase,
    Armchair,
    Lamp,
    Shelf,
    Carpet,
    Flowers,
    Pouf,
    DressingTable,
    Curtains,
    PotOnFloor,
    PotOnStand,
    Stand,
    Window,
    Wardrobe,
    Fridge,
    Bar,
    Lamps,
    Stools,
    TableChairs,
    WallLamps,
    Bed,
    BedStand,
    Bra,
    MansardCarpet,
    Chair,
    CoffeeTable,
    Desk,
    MansardLamp,
    PendantLamp,
    MansardPouf,
    Sofa,
    TableLamp,
    WallCabinet,
    MansardWindow,
}

/// <summary>The styles that a decor comes in.</summary>
public enum RoomStyleType
{
    None,
    Default,
    PinUp,
    Provence,
    Artdeco,
    Loft,
}

/// <summary>How a decor is obtained.</summary>
public enum DecorType
{
    Shop,
    Subscription,
    Ads,
    Pass,
    PassOld,
}

/// <summary>Whether a decor belongs to the running battle-pass season or to a coming one.</summary>
public enum DecorPassStatus
{
    None,
    OnAir,
    Next,
}
