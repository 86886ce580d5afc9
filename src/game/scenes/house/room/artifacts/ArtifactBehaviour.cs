/*
 * Draws one artifact of a room and reports clicks on it. Template builds the renderer, the
 * collider and the effect, and OnCreated requests the picture, whose bounds then shape the
 * collider. SetVisible and SetInvisible switch between the won and the shadow state; both may use
 * effect, so Template has to run before them.
 */
namespace Kestrova.Tessaly.Scenes.House.Room;

/// <summary>A keepsake in its place: a faint shadow until it is won, and shining until its keys have been looked for.</summary>
public sealed class ArtifactBehaviour(ArtifactPlan plan) : Component, IUpClickable
{
    private static readonly Color InvisibleColor = Color.Black.WithAlpha(0.133f);
    private static readonly Color VisibleColor = Color.White;

    private readonly SpriteRenderer mainRenderer = new();
    private readonly BoxCollider mainCollider = new(Vector2.Zero);
    private RoomArtifactEffect effect = null!;
    private Tween? sequence;

    public event Action<RoomArtifactType>? OnClick;

    public RoomArtifactType Type => plan.Type;

    public bool IsShining => effect.IsShining;

    public void SetVisible(Artifact artifact)
    {
        (mainRenderer.Color, mainCollider.Enabled) = (VisibleColor, true);
        if (!artifact.KeysReceived)
        {
            effect.StartShine();
        }
    }

    public void SetInvisible()
    {
        (mainRenderer.Color, mainCollider.Enabled) = (InvisibleColor, false);
        effect.StopShine();
    }

    public void OnUpClick()
    {
        RichButton.PlayClick();
        sequence?.Kill();
        sequence = Bounces.Press(Node);
        // The shine ends with the click, not with the taking of the keys; SetVisible starts it
        // again if KeysReceived is still false.
        effect.StopShine();
        OnClick?.Invoke(Type);
    }

    protected override Node Template()
    {
        var sparkles = HouseArt.Widgets(Look.Sparkles(220, 220)).At(0, 1).Inactive();
        effect = new(mainRenderer, sparkles);
        return mainRenderer.Having(mainCollider).Named(Type.ToString()).At(HouseArt.ToWorld(plan.Position)).With(sparkles);
    }

    protected override void OnCreated() => HouseQueueLoader.Artifact(Type.ToString(), isBig: false, sprite =>
    {
        mainRenderer.Sprite = HouseArt.Standing(sprite);
        // Clicks should match the picture's own area. Without a sprite the default bounds give the
        // collider no size.
        var bounds = mainRenderer.Sprite?.Bounds ?? default;
        (mainCollider.Offset, mainCollider.Size) = (bounds.Center, bounds.Size);
    });
}
