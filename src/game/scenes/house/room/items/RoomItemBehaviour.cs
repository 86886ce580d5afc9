/*
 * Loads and shows the pictures of one slot's decor. Render records the decor and queues its main
 * picture; when that arrives, Show sets it, queues the overlay and mask where the slot has them,
 * moves the objects that depend on the style and plays an animation. The load callbacks pass
 * through IfStillFor, which compares their decor with CurrentInnerDecor, so RenderEmpty or a newer
 * choice also turns away pictures still on their way.
 */
namespace Kestrova.Tessaly.Scenes.House.Room;

/// <summary>Shows the decor of one slot: the one installed there, or the one being tried out.</summary>
public sealed partial class RoomItemBehaviour(ItemPlan plan) : Component
{
    private const float HopHeight = 2;

    private Node animationRoot = null!;
    private SpriteRenderer mainRenderer = null!;
    private IReadOnlyList<SpriteRenderer> secondRenderers = [];
    private IReadOnlyList<SpriteRenderer> overlayRenderers = [];
    private Mask? mask;
    private RoomItemEffect effect = null!;
    private Tween? sequence;
    private bool hasAppeared;

    public RoomItemType Type => plan.Type;

    /// <summary>Set at once, while its pictures may still be on their way.</summary>
    public InnerDecor? CurrentInnerDecor { get; private set; }

    public Sprite? Picture => mainRenderer.Sprite;

    public IReadOnlyList<AnchorDependency> AnchorDependencies { get; set; } = [];

    private bool IsSurface => Type is RoomItemType.Floor or RoomItemType.Wall;

    /// <param name="anchorX">Where in the world the sparkles of a new floor or wall rise.</param>
    public void Render(InnerDecor innerDecor, float anchorX, bool isConfirm)
    {
        // A default that is not drawn clears the slot. Otherwise the decor already on show is
        // loaded again only for a confirmation, which has to play its animation although the
        // preview looks the same.
        if (innerDecor.IsDefault && !plan.ShowDefault)
        {
            RenderEmpty();
        }
        else if (isConfirm || CurrentInnerDecor?.Id != innerDecor.Id)
        {
            CurrentInnerDecor = innerDecor;
            HouseQueueLoader.Decor(innerDecor, IfStillFor(innerDecor, sprite => Show(innerDecor, sprite, anchorX, isConfirm)));
        }
    }

    public void RenderEmpty()
    {
        CurrentInnerDecor = null;
        InitializeMainView(null);
        InitializeOverlay(null);
        InitializeMaskView(null);
    }

    /// <summary>
    /// The check runs when the picture arrives. If the player tries one decor and then a second,
    /// the first picture finds the second's id in CurrentInnerDecor and is dropped.
    /// </summary>
    private Action<Sprite?> IfStillFor(InnerDecor decor, Action<Sprite?> show) => sprite =>
    {
        if (!IsDestroyed && CurrentInnerDecor?.Id == decor.Id)
        {
            show(HouseArt.Standing(sprite));
        }
    };

    private void Show(InnerDecor decor, Sprite? sprite, float anchorX, bool isConfirm)
    {
        // Read before InitializeMainView overwrites it, because the wipe of a floor or wall starts
        // from this picture.
        var prevDecor = mainRenderer.Sprite;
        InitializeMainView(sprite);

        // The old floors and walls are painted dull: filtering that many pixels in every frame would cost too much.
        effect.SetEnabledOldEffect(decor.IsDefault && !IsSurface);
        if (plan.OverlayY is not null)
        {
            HouseQueueLoader.DecorSecond(decor, IfStillFor(decor, InitializeOverlay));
        }

        if (mask is not null)
        {
            HouseQueueLoader.DecorMask(decor, IfStillFor(decor, InitializeMaskView));
        }

        InitializeAnchorDependency(decor.RoomStyleType);
        if (isConfirm)
        {
            Confirm(prevDecor, anchorX);
        }
        else
        {
            AnimateAppearing();
        }
    }

    private void InitializeMainView(Sprite? sprite)
    {
        foreach (var renderer in secondRenderers.Append(mainRenderer))
        {
            renderer.Sprite = sprite;
        }
    }

    private void InitializeOverlay(Sprite? sprite)
    {
        foreach (var renderer in overlayRenderers)
        {
            // The plan gives the middle of the overlay, hence the centred pivot. The with
            // expression makes a copy, so the loaded sprite keeps its own pivot.
            renderer.Sprite = sprite is null ? null : sprite with { Pivot = Anchor.Center };
        }
    }

    private void InitializeMaskView(Sprite? sprite)
    {
        // Both lines do nothing in a slot without a mask. A null shape hides the mask together
        // with the view inside it.
        mask?.Shape = sprite;
        mask?.Node.SetActive(sprite is not null);
    }

    private void InitializeAnchorDependency(RoomStyleType style)
    {
        foreach (var dependency in AnchorDependencies)
        {
            dependency.SetPosition(style);
        }
    }

    private void Confirm(Sprite? prevDecor, float anchorX)
    {
        // A surface is wiped from the old picture to the new one, with sparkles at anchorX; other
        // pieces hop and sparkle at their own position, so anchorX does not matter to them.
        if (IsSurface)
        {
            effect.Swap(prevDecor, anchorX);
        }
        else
        {
            AnimateConfirm();
            effect.Shine();
        }
    }

    private void AnimateConfirm()
    {
        // Brings a running animation to its end state, so the next one does not start from a
        // half-finished height or scale.
        sequence?.Complete();
        sequence = Tween.Sequence()
            .Append(animationRoot.TweenLocalY(HopHeight, 0.1f).Ease(Ease.OutQuad))
            .Join(animationRoot.TweenScale(0.95f, 0.1f))
            .Append(animationRoot.TweenLocalY(0, 0.3f).Ease(Ease.OutBounce))
            .Join(animationRoot.TweenScale(1, 0.3f));
    }

    // The first picture is the room being set up, which is no news.
    private void AnimateAppearing()
    {
        if (hasAppeared && !IsSurface)
        {
            sequence?.Complete();
            sequence = Bounces.Appear(animationRoot);
        }

        hasAppeared = true;
    }
}
