/*
 * Tests how covers are loaded for the main screen, still pictures through PictureLoader and
 * animated ones through AnimationLoader, by counting callbacks and requests.
 */
using Kestrova.Tessaly.Scenes.Main;

namespace Kestrova.Tessaly.Tests;

public sealed class CoverLoadingTests
{
    [Fact]
    public void Callers_share_a_request_and_a_failed_one_calls_nobody_and_frees_the_id()
    {
        using var player = Shell.SignIn();
        var received = new List<Sprite>();
        player.Network.FailNext("covers/Owl");
        PictureLoader.LoadPictureCover("Owl", received.Add);
        // A second passes so that a callback wrongly made after the failure would have time to
        // arrive.
        player.Wait(1);
        Assert.Empty(received);

        PictureLoader.LoadPictureCover("Owl", received.Add);
        PictureLoader.LoadPictureCover("Owl", received.Add);
        player.Until(() => received.Count == 2);
        Assert.Same(received[0], received[1]);
        // Two requests for three calls: the failed one, and one shared by the two callers after
        // it.
        Assert.Equal(2, player.Network.Count("covers/Owl"));
    }

    [Fact]
    public void A_cached_animated_cover_answers_at_once_and_a_still_one_answers_with_none_unasked()
    {
        using var player = Shell.SignIn();
        var received = new List<SkeletonData?>();
        player.Run(AnimationLoader.CacheSkeleton("Koi"));
        // No time passes between this call and the check below, so the callback must run within
        // the call itself.
        AnimationLoader.LoadSkeleton("Koi", received.Add);
        Assert.NotEmpty(Assert.Single(received)!.Animations);

        AnimationLoader.LoadSkeleton("Owl", received.Add);
        player.Until(() => received.Count == 2);
        Assert.Null(received[1]);
        // The null was given without asking the server for an animation that the still cover does
        // not have.
        Assert.Equal(0, player.Network.Count("animations/Owl"));
    }
}
