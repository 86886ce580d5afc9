/*
 * Plays a short remark in the story's shared bubble when the player taps a built-in app that was
 * not asked for. Each remark owns a cancellation source, and that source also marks the bubble as
 * borrowed: while it is null, CloseReplica leaves the bubble alone. A new remark, a tap on an
 * icon, the end of the delay and deactivation all go through CloseReplica.
 */
using Kestrova.Tessaly.Scenes.Story.Players;
using Kestrova.Tessaly.Scenes.Story.Replicas;

namespace Kestrova.Tessaly.Scenes.Story.Phone;

/// <summary>The heroine's remark on a wrong app. It borrows the story's bubble.</summary>
public sealed class PhoneReplicaBehaviour(ReplicaBehaviour replicaBehaviour) : Component
{
    private const double ReplicaDelay = 1.5;

    private static readonly ReplicaTitleColor TitleColor =
        new(Html(Palette.Rose.Lighter(0.2f)), Html(Palette.Rose), Html(Palette.Rose.Shade()));

    private CancellationTokenSource? replicaSource;

    /// <summary>Removes the remark. A line of the scene's own stays.</summary>
    public void CloseReplica()
    {
        if (replicaSource is { } playing)
        {
            // Cleared before the cancelling and hiding, so that a call that comes back in here
            // meanwhile finds nothing left to close.
            replicaSource = null;
            playing.Cancel();
            playing.Dispose();
            replicaBehaviour.Node.SetActive(false);
        }
    }

    public void TryShowIncorrectAppReplica(Type type)
    {
        // The earlier remark goes even if the type is no built-in app and has no remark to follow
        // it.
        CloseReplica();
        if (BuiltInApp.Find(type) is { } app)
        {
            replicaSource = new();
            PlayReplica(_.GetString("Tamsel"), app.Remark, replicaSource.Token).Forget();
        }
    }

    protected override void OnDeactivated() => CloseReplica();

    /// <summary>
    /// Keeps six hex digits after a single #, so a trailing alpha pair is dropped.
    /// </summary>
    private static string Html(Color color) => "#" + color.ToHtml().TrimStart('#')[..6];

    private async Task PlayReplica(string title, string message, CancellationToken cancellation)
    {
        var playback = new Playback.Builder().With(new FontSettingsImpl(PrefsStorage.Instance)).Build();
        var text = new ReplicaText(
            new(title, TitleColor, playback.ReplicaTitleSize),
            message,
            playback.ReplicaTextSize,
            playback.ReplicaTextStep,
            playback.ReplicaTextSpeed,
            playback.PlaySpeedFactor);
        replicaBehaviour.Node.SetActive(true);
        await replicaBehaviour.RenderOverheadAsync(text, cancellation);
        await Wait.Seconds(ReplicaDelay, cancellation);
        CloseReplica();
    }
}
