namespace Kestrova.Tessaly.Scenes;

/// <summary>
/// A scene's row of counters. They compute nothing: change the user on the server, re-read it, then call <see cref="Refresh"/>.
/// </summary>
/// <param name="types">The currencies that it shows, from left to right.</param>
public sealed partial class CurrencyBehaviour(params IReadOnlyList<CurrencyType> types) : DestroyableSingleton<CurrencyBehaviour>
{
    private const int RecountWait = 1000;

    private static readonly AppLocal<Subject<Unit>> RefreshSubject = new(() => new());

    private readonly List<CurrencyItemBehaviour> items = [];
    private CurrencyEnergyBehaviour? energy;

    /// <summary>Sends once for each <see cref="Refresh"/> that found a bar. It outlives the scene.</summary>
    public static Observable<Unit> RefreshListener => RefreshSubject.Value;

    /// <summary>False for a bar that stays hidden and only gives flying icons somewhere to go.</summary>
    public bool IsEnableDefault { get; init; } = true;

    /// <summary>Shows the user's amounts. With a recount it completes when the counters have finished counting.</summary>
    public static async Task Refresh(bool withRecount = false)
    {
        if (Instance is not { } bar)
        {
            return;
        }

        bar.SetValue(withRecount);
        RefreshSubject.Value.OnNext(Unit.Default);
        if (withRecount)
        {
            await Wait.Milliseconds(RecountWait);
        }
    }

    /// <summary>Where a currency's icon is on the bar, shown or not; none without a bar or such a counter.</summary>
    public static Node? GetCurrencyRect(CurrencyType type) => Instance?.RectOf(type);

    public Node? RectOf(CurrencyType type) =>
        type == CurrencyType.Energy ? energy?.Rect : items.Find(item => item.Type == type)?.Rect;

    public void Initialize()
    {
        if (IsEnableDefault)
        {
            SetValue(withRecount: false);
        }
        else
        {
            SetActive(CurrencyType.None);
        }
    }

    public void SetValue(bool withRecount)
    {
        energy?.SetValue(withRecount);
        items.ForEach(item => item.SetValue(withRecount));
    }

    /// <summary>Shows these counters and hides the others.</summary>
    public void SetActive(params IReadOnlyList<CurrencyType> shown)
    {
        energy?.SetActive(shown.Contains(CurrencyType.Energy));
        items.ForEach(item => item.SetActive(shown.Contains(item.Type)));
    }

    protected override void OnStarted() => Initialize();

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            Initialize();
        }
    }
}
