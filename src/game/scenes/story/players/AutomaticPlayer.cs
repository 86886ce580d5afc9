/*
 * Waits out one delay for every line, and gives each subscriber the same fixed playback in a
 * stream that stays open.
 */
namespace Kestrova.Tessaly.Scenes.Story.Players;

/// <summary>Dismisses every line after the same delay.</summary>
public sealed class AutomaticPlayer(TimeSpan delay, Playback playback) : IPlayer
{
    public Playback Playback => playback;

    public Observable<Playback> PlaybackChanged { get; } = Observable.Never<Playback>().Prepend(playback);

    public Task NextAsync(CancellationToken cancellation = default) => Wait.For(delay, cancellation);
}
