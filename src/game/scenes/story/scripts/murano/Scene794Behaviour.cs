using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The dropped wallet, open on a crate: each thing tapped plays, gets Tamsel's line and fades away. The cheque ends the search: she
/// reads it, leaves it lying there and rings the police. The search runs with riddles on or off; it has no skip.
/// </summary>
public sealed partial class Scene794Behaviour : MiniGameScene
{
    private const float FadeSeconds = 0.7f;

    public enum Stuff
    {
        None = 0,
        Purse = 1,
        Check = 2,
        Pass = 3,
    }

    /// <summary>The things still in the wallet.</summary>
    public IReadOnlyList<Piece> Remaining => [.. things.Where(thing => thing.Area.Enabled)];

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        await PlayGameAsync(_.GetString("Check the wallet"), () =>
        {
            RefreshHint();
            OnDown(OnFingerDown);
        }, withSkip: false);

        // The cheque is read once the task has gone, and stays where it lies in the wallet: it is for the police to take.
        await PlayReplicaAtIndexAsync(2);
        await PlayAssetAtIndexAsync(1);
        await PlayReplicaAtIndexAsync(3);
        await OpenPhoneAsync();
        if (await RequestPhoneAppAsync<MessengerAppBehaviour>() is { } messenger)
        {
            await messenger.MakeCallAsync(ContactOf("zanon", _.GetString("Police"), string.Empty)).WaitAsync(Ended);
        }

        await PlayReplicasFromIndexAsync(4);
        await ClosePhoneAsync();
    }

    private void OnFingerDown(Finger finger)
    {
        // The frame hears no touch while a thing plays, so a tap meanwhile changes nothing.
        if (Piece.Under(finger, things) is not { } thing)
        {
            return;
        }

        thing.Area.Enabled = false;
        HideHint();
        Lock(() => HandleAsync(thing));
    }

    private async Task HandleAsync(Piece thing)
    {
        if (!Enum.TryParse<Stuff>(thing.Node.Name, out var stuff) || stuff == Stuff.None)
        {
            RefreshHint();
            return;
        }

        if (stuff == Stuff.Check)
        {
            Complete();
            return;
        }

        await PlayReplicaAtIndexAsync(stuff == Stuff.Purse ? 1 : 0);
        await PlayTween(thing.Picture.TweenAlpha(0, FadeSeconds));
        thing.Node.SetActive(false);
        RefreshHint();
    }

    private void RefreshHint()
    {
        if (Remaining.FirstOrDefault() is { } next)
        {
            Hint(next.Node);
        }
    }
}
