namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>The state of a palette cell: how many shapes of its colour are left, of how many.</summary>
public sealed record ColorCellItem(Color Color, int CurrentCount, int InitialCount)
{
    public float Share => (float)CurrentCount / InitialCount;

    public ColorCellItem DecreaseCount() => this with { CurrentCount = Math.Max(0, CurrentCount - 1) };
}

/// <summary>One colour of the palette: a pot of paint whose level falls, and whose ring opens, as its shapes are painted.</summary>
public sealed partial class ColorCellBehaviour : Component
{
    public const float Width = 196;

    private const float TextColorThreshold = 0.6f;
    private const float Duration = 0.25f;
    private const float Rise = 50;
    private const int StrongestWave = 10;

    private readonly CanvasGroup canvasGroup = new();
    private Node root = null!;
    private Panel backgroundImage = null!;
    private Panel wave = null!;
    private Panel progressImage = null!;
    private Node selection = null!;
    private Label indexText = null!;
    private Tween? waveSequence;
    private Tween? progressTween;
    private Tween? slideIn;
    private float lastX;
    private bool hasMoved;

    public ColorCellItem Item { get; private set; } = null!;

    public Button ActionButton { get; } = new();

    /// <summary>While it slides in, a cell takes no press.</summary>
    public bool IsAnimate => slideIn is { IsActive: true };

    /// <summary>A tutorial locks the cells that it is not about.</summary>
    public bool IsLocked
    {
        get => !ActionButton.Interactable;
        set => (ActionButton.Interactable, canvasGroup.Alpha) = (!value, value ? 0.25f : 1);
    }

    private bool IsLight => 0.299f * Item.Color.R + 0.587f * Item.Color.G + 0.114f * Item.Color.B > TextColorThreshold;

    /// <param name="index">The cell's place in the palette, from 0; none to show no number.</param>
    public void Initialize(ColorCellItem item, Action<ColorCellItem> onClickCallback, int? index)
    {
        Item = item;
        Dye();
        indexText.Text = $"{index + 1}";
        ActionButton.Clicked.Where(_ => !IsAnimate).Subscribe(_ => onClickCallback(Item)).AddTo(this);
    }

    public void CountDown()
    {
        Item = Item.DecreaseCount();
        var force = Math.Min(StrongestWave, (int)((wave.FillAmount - Item.Share) * 50));
        progressTween?.Kill();
        progressTween = Tween.Value(() => wave.FillAmount, ShowShare, Item.Share, Duration)
            .Ease(Ease.Linear)
            .OnComplete(() => WaveEffect(force, force / 2, timeScale: 1))
            .For(this);

        void ShowShare(float share) => wave.FillAmount = progressImage.FillAmount = share;
    }

    /// <summary>Raises the cell of the selected colour, and lowers the others.</summary>
    public void SetActive(bool isActive)
    {
        selection.SetActive(isActive);
        if (IsAnimate)
        {
            slideIn!.OnComplete(Settle).Forget();
        }
        else
        {
            Settle();
        }

        void Settle() => root.TweenAnchoredY(isActive ? Rise : 0, Duration).Forget();
    }

    public void SetStartTrigger(int idx) => slideIn = root.At(0, -500).TweenAnchoredY(0, 0.3f).Ease(Ease.OutBack).Delay(idx * 0.1f);

    /// <summary>Leaves a tick floating up from the panel, and closes the gap in the row.</summary>
    public void Remove(Node panel)
    {
        var badge = panel.Add(CompleteBadge());
        badge.WorldPosition = root.WorldPosition;
        Tween.Sequence()
            .Append(badge.TweenAnchoredY(200, 1).Relative())
            .Append(badge.TweenAnchoredY(50, 1).Relative())
            .Join(badge.Get<CanvasGroup>()!.TweenAlpha(0, 0.5f))
            .OnComplete(badge.Destroy)
            .For(badge).Forget();
        root.SetActive(false);
        ActionButton.Interactable = false;
        this.TweenWidth(0, Duration).OnComplete(Node.Destroy).Forget();
    }

    // The paint sloshes whenever the cell comes to rest.
    protected override void OnLateFrame()
    {
        var isMoving = Node.WorldPosition.X != lastX;
        if (hasMoved && !isMoving)
        {
            WaveEffect(StrongestWave, 6, timeScale: 2);
        }

        (hasMoved, lastX) = (isMoving, Node.WorldPosition.X);
    }

    private void WaveEffect(int force, int halfForce, float timeScale)
    {
        var swings = Tween.Sequence()
            .Append(wave.TweenRotation(force, 1).Ease(Ease.OutCubic))
            .Append(wave.TweenRotation(-force, 0.8f));
        if (halfForce > 1)
        {
            swings.Append(wave.TweenRotation(halfForce, 0.8f)).Append(wave.TweenRotation(-halfForce, 0.5f)).Forget();
        }

        waveSequence?.Kill();
        waveSequence = swings.Append(wave.TweenRotation(0, 0.25f)).Ease(Ease.OutCubic).For(this);
        waveSequence.TimeScale = timeScale;
    }
}
