namespace Kestrova.Tessaly.Scenes.Story.Players;

/// <summary>Holds a scene's playback, and decides when a line has been read.</summary>
public interface IPlayer
{
    Playback Playback { get; }

    /// <summary>A new subscriber gets the current playback at once.</summary>
    Observable<Playback> PlaybackChanged { get; }

    /// <summary>Completes when the line on screen may go. Cancelling withdraws the wait.</summary>
    Task NextAsync(CancellationToken cancellation = default);
}
