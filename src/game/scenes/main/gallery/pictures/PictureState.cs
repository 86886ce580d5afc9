namespace Kestrova.Tessaly.Scenes.Main.Gallery;

/// <summary>How a picture in a book stands with the player.</summary>
public enum PictureState
{
    Completed,

    /// <summary>Held, or free to this player.</summary>
    Open,

    /// <summary>A level that the player has not come to.</summary>
    Locked,

    /// <summary>For sale.</summary>
    Skippable,

    /// <summary>Needs a subscription that the player lacks.</summary>
    Subscription,
}

public static class PictureStateExtensions
{
    public static PictureState StateFor(this PicturePuzzle picture, ReadOnlyUser user, Book? book) => picture switch
    {
        _ when user.PuzzlesComplete.Any(done => done.Id == picture.Id) || user.PuzzlesSkipped.Contains(picture.Id) =>
            PictureState.Completed,
        _ when user.PuzzlesOpened.Contains(picture.Id) || book is { IsPremium: true } => PictureState.Open,
        { IsSubscription: true } => user.HasAnySubscription() ? PictureState.Open : PictureState.Subscription,
        { IsSkippable: true } => PictureState.Skippable,
        _ => PictureState.Locked,
    };
}
