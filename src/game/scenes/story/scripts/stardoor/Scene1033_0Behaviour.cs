using Kestrova.Tessaly.Scenes.Story.Phone.Applications;
using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Behind the round stone of the star door, in the black: the phone's flashlight first, then the snow packed over the lock stone,
/// rubbed away with a finger. A finger put down off the snow is a wrong touch once, however long it is held there; the paid skip
/// ends the rubbing too, and the panel goes with its skip.
/// </summary>
public sealed class Scene1033_0Behaviour : MiniGameScene
{
    private const float CompletePercent = 50;
    private const float SnowScale = 1.1f;
    private const float LightRadius = 6.4f;
    private const int SnowOrder = 4;
    private const int DarkOrder = 20;

    // The camera looks a little down into the hole and the lock is a little smaller, so that the bubbles hang over it at the top and
    // Tamsel's long reading of the ring and its sockets leaves every figure in view.
    private const float LockScale = 0.86f;
    private const float BubbleY = 9;

    private DrawableBehaviour riddleBehaviour = null!;
    private Node lightObject = null!;
    private Node shadowObject = null!;

    /// <summary>The snow that the player rubs away.</summary>
    public DrawableBehaviour Snow => riddleBehaviour;

    protected override Node Template()
    {
        PlaceBubble(BubbleY);
        var ring = new Node("Ring").With([.. Enumerable.Range(0, 10).Select(LockRing.Figure)]);
        riddleBehaviour = new DrawableBehaviour(Sprite.Load(Stock.Prop("stardoor/snow-pack")), CompletePercent) { BrushSize = 160 };
        lightObject = new Node("Phone light").InOrder(DarkOrder).With(new TorchLight(LightRadius)).Inactive();
        shadowObject = new Node("Dark").InOrder(DarkOrder).With(new Panel(Palette.Night.Darker(0.5f).WithAlpha(0.76f)) { BlocksPointer = false }.Sized(60));
        return new Node().Scaled(LockScale).With(
            Piece.Art("stardoor/lock-stone").Node,
            ring,
            riddleBehaviour.Node.Scaled(SnowScale).InOrder(SnowOrder),
            lightObject,
            shadowObject);
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        // Melony asks for the light, and the hole is lit before anybody says more about it.
        await PlayReplicasAsync(0, 1);
        InteractiveInfo.Initialize(_.GetString("Turn on the flashlight"));
        await OpenPhoneAsync();
        await RequestPhoneAppAsync<FlashlightAppBehaviour>();
        PlayAudioClip(Clip("switch"));
        lightObject.SetActive(true);
        shadowObject.SetActive(false);
        await ClosePhoneAsync(isAnimateEnabled: false);
        InteractiveInfo.Close();
        await PlayReplicasAsync(2, 4);
        if (Player.Playback.RiddlesEnabled)
        {
            await PlayGameAsync(_.GetString("Clear the snow from the stone"), () =>
            {
                Game.Add(Disposable.Create(riddleBehaviour.Stop));
                CompleteWhen(riddleBehaviour.RequestInteractionAsync(null, () => PlayIncorrectTapEffect()));
            });
        }

        // Whatever is left of the snow after a skip, or with riddles off, falls away before the lock is looked at.
        riddleBehaviour.TweenAlpha(0, 1).Forget();
        await PlayReplicaAtIndexAsync(5);
    }
}
