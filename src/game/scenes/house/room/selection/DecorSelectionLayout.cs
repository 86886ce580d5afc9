/*
 * Runs the choice of a decor for one slot, from opening to confirming or cancelling. Render notes
 * which decor is in use, fills the two groups, selects a decor and places the panel near the slot.
 * Each tap goes through HandleItemClick, which moves the frame, refreshes the controls and
 * announces the decor. Confirm and Cancel compare with or send back the decor noted by Render, so
 * Render has to come first.
 */
namespace Kestrova.Tessaly.Scenes.House.Room;

/// <param name="WithCongrats">Whether this is the first decor to replace the slot's default.</param>
public sealed record DecorConfirmArgs(InnerDecor InnerDecor, bool WithCongrats);

/// <summary>The panel on which the styles of one slot are tried out. Buying and installing are the room controller's.</summary>
public sealed partial class DecorSelectionLayout : BehaviourBase
{
    private readonly DecorSelectionGroup defaultDecorGroup = new();
    private readonly DecorSelectionGroup passDecorGroup = new();
    private readonly DecorSelectionControlLayout controlLayout = new();
    private Node movableRoot = null!;
    private InnerDecor? selectedInnerDecor;
    private InnerDecor? usedInnerDecor;

    public event Action<InnerDecor>? OnDecorSelect;

    public event Action<DecorConfirmArgs>? OnDecorConfirm;

    /// <summary>Sends the decor that the slot had when the panel opened.</summary>
    public event Action<InnerDecor?>? OnDecorClose;

    public bool IsOpen { get; private set; }

    public RichButton ConfirmButton => controlLayout.ConfirmButton;

    public Node TargetCurrencyRoot => controlLayout.TargetCurrencyRoot;

    /// <param name="exampleDecor">Selected in place of the installed decor.</param>
    public void Render(PlaceholderArgs args, InnerDecor? exampleDecor = null)
    {
        var all = HouseServices.GetInnerDecors(args.RoomType, args.RoomItemType);
        var candidates = all.Where(decor => !decor.IsDefault).ToList();
        // An installed decor other than the default wins; failing that the slot's default is
        // taken, and null if there is none.
        usedInnerDecor = candidates.FirstOrDefault(HouseServices.IsInstalled) ?? all.FirstOrDefault(decor => decor.IsDefault);

        SetOpen(true);
        Fade.In(Node).Forget();
        // The negated comparison keeps decors without a season, since comparing null gives false.
        // If the current season is 5, null and 4 are kept, while 5 and 6 are left out.
        defaultDecorGroup.Render(
            [.. candidates.Where(decor => !IsOfPass(decor) && !(decor.SeasonNumber >= User.CurrentSeasonNumber))]);
        passDecorGroup.Render([.. candidates.Where(IsOfPass)]);
        // Runs after both groups are filled, because it marks their tiles. It also raises
        // OnDecorSelect, so opening the panel already announces a decor unless there is none.
        HandleItemClick(exampleDecor ?? usedInnerDecor);

        LayoutGroup.Flush();
        var y = Node.ScreenToLocal(Camera.Main!.WorldToScreen(args.Point)).Y;
        // How far the panel's middle may move from the screen's. With a screen of 1920, a panel of
        // 600 and a margin of 40 it is 620, so y is held between -620 and 450. Math.Clamp throws
        // if its limits cross, so reach must be at least 85.
        var reach = (Screen.Height - movableRoot.Height) / 2 - Look.Margin;
        movableRoot.At(0, Math.Clamp(y, -reach, reach - TopControlsHeight));
    }

    /// <summary>Shows again what the selected decor takes, after that has changed.</summary>
    public void Refresh() => controlLayout.Refresh(selectedInnerDecor);

    /// <summary>Tells nobody, so whatever is being tried out stays in the room.</summary>
    public void Hide()
    {
        SetOpen(false);
        Fade.Out(Node).Forget();
    }

    /// <summary>
    /// Does nothing when closed. Hide comes before the event, so a listener that calls Cancel again
    /// does not raise it twice.
    /// </summary>
    public void Cancel()
    {
        if (IsOpen)
        {
            Hide();
            OnDecorClose?.Invoke(usedInnerDecor);
        }
    }

    public Button? GetFirstFreeItemAsButton() => defaultDecorGroup.Items
        .FirstOrDefault(item =>
            item.InnerDecor is { PriceGold: < 1, DecorType: not (DecorType.Pass or DecorType.Subscription) })?.Button;

    protected override void OnCreated()
    {
        defaultDecorGroup.OnClick += HandleItemClick;
        passDecorGroup.OnClick += HandleItemClick;
        controlLayout.Cancel += Cancel;
        controlLayout.Confirm += Confirm;
    }

    protected override void OnDeactivated()
    {
        defaultDecorGroup.ReturnItems();
        passDecorGroup.ReturnItems();
    }

    /// <summary>
    /// A Pass or PassOld decor without a season number is not of the pass here, and goes to the
    /// default group.
    /// </summary>
    private static bool IsOfPass(InnerDecor decor) =>
        decor is { DecorType: DecorType.Pass or DecorType.PassOld, SeasonNumber: not null };

    private void SetOpen(bool isOpen) => IsOpen = Node.GetOrAdd<CanvasGroup>().Interactable = isOpen;

    private void HandleItemClick(InnerDecor? decor)
    {
        foreach (var item in defaultDecorGroup.Items.Concat(passDecorGroup.Items))
        {
            // Compared by Id. The default decor has no tile, so selecting it clears the frame from
            // all of them.
            item.SetSelect(item.InnerDecor?.Id == decor?.Id);
        }

        selectedInnerDecor = decor;
        controlLayout.Refresh(decor);
        if (decor is not null)
        {
            OnDecorSelect?.Invoke(decor);
        }
    }

    private void Confirm()
    {
        // With nothing selected, or the decor in use selected again, there is nothing to change,
        // so confirming acts as cancelling. Otherwise the panel stays open after the event until
        // Hide or Cancel is called.
        if (selectedInnerDecor is not { } chosen || chosen.Id == usedInnerDecor?.Id)
        {
            Cancel();
            return;
        }

        OnDecorConfirm?.Invoke(new(chosen, HouseServices.IsCurrentDecorDefault(chosen.RoomType, chosen.RoomItemType)));
    }
}
