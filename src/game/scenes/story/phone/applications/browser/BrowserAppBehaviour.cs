namespace Kestrova.Tessaly.Scenes.Story.Phone.Applications;

/// <summary>The web: a search, its results, a viewer in which an offer can be taken, and a ticket office.</summary>
public sealed partial class BrowserAppBehaviour : PhoneApp
{
    /// <summary>As the index to select: any result will do, and it is taken with "Rent".</summary>
    public const int RentOffer = -1;

    /// <summary>As the index to select: any result will do, and it is taken with "Join".</summary>
    public const int JoinOffer = -4;

    private Node searchLayout = null!;
    private SearchField searchField = null!;
    private Button searchButton = null!;
    private Node searchResultsLayout = null!;
    private Label searchResultsHeader = null!;
    private ScrollView searchResultsContent = null!;
    private Node viewResultLayout = null!;
    private Label viewResultHeader = null!;
    private Button viewResultCloseButton = null!;
    private Button viewResultBackButton = null!;
    private RichButton viewResultRentButton = null!;
    private Node purchaseTicketsLayout = null!;
    private Image[] purchaseTicketsResultImages = [];
    private Label purchaseTicketsCountText = null!;
    private Button purchaseTicketsAddButton = null!;
    private Button purchaseTicketsRemoveButton = null!;
    private Button purchaseTicketsButton = null!;

    private TaskCompletionSource? taskSource;
    private string searchQuery = "";
    private Sprite[]? searchResultSprites;
    private int resultSelectIndex;
    private Action<int>? onSelect;
    private int ticketsCount;
    private int requiredTicketsCount;
    private Action? onIncorrectAction;

    /// <summary>The headers of the offers, by the index of their result.</summary>
    public IReadOnlyList<string> RentInformation { get; set; } = [];

    /// <summary>The result that was opened last.</summary>
    public int SelectedIndex { get; private set; }

    public Image ViewResultImage { get; private set; } = null!;

    /// <summary>Whether a search or a purchase is still to be finished.</summary>
    public bool IsRequested => taskSource is { Task.IsCompleted: false };

    /// <summary>Types the query. Without results, the press of "Search" ends it.</summary>
    public Task SearchAsync(string query)
    {
        searchQuery = query;
        Show(searchLayout);
        searchButton.Pulse();
        TypeAsync(searchField.Text, query, searchField.ScrollToEnd).Forget();
        return Request();
    }

    /// <summary>Ends when a result is closed or, in a list of offers, taken.</summary>
    /// <param name="selectIndex">The result to point at; or <see cref="RentOffer"/> or <see cref="JoinOffer"/>.</param>
    public Task SearchAsync(string query, IEnumerable<Sprite> resultSprites, int selectIndex)
    {
        (searchResultSprites, resultSelectIndex) = ([.. resultSprites], selectIndex);
        return SearchAsync(query);
    }

    /// <summary>A search that gives the result with which the player finished.</summary>
    /// <param name="onIncorrect">Told of every offer that is opened.</param>
    public async Task<int> SelectAsync(string query, IEnumerable<Sprite> resultSprites, int selectIndex, Action<int>? onIncorrect = null)
    {
        onSelect = onIncorrect;
        await SearchAsync(query, resultSprites, selectIndex);
        return SelectedIndex;
    }

    /// <summary>Ends when the player buys exactly that many tickets.</summary>
    public Task PurchaseTicketsAsync(int ticketsCount, IEnumerable<Sprite> resultSprites, Action? onIncorrect = null)
    {
        (requiredTicketsCount, onIncorrectAction) = (ticketsCount, onIncorrect);
        Show(purchaseTicketsLayout);
        SetTicketsCount(1);
        foreach (var (image, sprite) in purchaseTicketsResultImages.Zip(resultSprites))
        {
            image.Sprite = sprite;
        }

        return Request();
    }

    /// <summary>Opens the viewer without its buttons; its header is the last query, or nothing.</summary>
    public void ShowImage(Sprite resultSprite, bool showHeaderText = false)
    {
        View(resultSprite, searchQuery);
        viewResultHeader.Node.SetActive(showHeaderText);
    }

    protected override void OnCreated()
    {
        OnClick(searchButton, Search);
        OnClick(viewResultCloseButton, () => Finish(viewResultCloseButton));
        OnClick(viewResultBackButton, ShowResults);
        OnClick(viewResultRentButton, () =>
        {
            // The offer is taken: nothing is left to press, and the viewer shows what was taken.
            GameObjects.NotActive(viewResultBackButton, viewResultRentButton);
            Finish(viewResultRentButton);
        });
        OnClick(purchaseTicketsAddButton, () => SetTicketsCount(ticketsCount + 1));
        OnClick(purchaseTicketsRemoveButton, () => SetTicketsCount(ticketsCount - 1));
        OnClick(purchaseTicketsButton, Buy);
    }

    protected override void OnActivated()
    {
        // A script may have moved and zoomed the picture and hidden the header and the close button; the app opens as it was made.
        RestoreViewResultImage();
        GameObjects.Active(viewResultHeader, viewResultCloseButton);
    }

    protected override void OnDeactivated()
    {
        // The app outlives the scene, whose callbacks must not be reached from a later one.
        (searchResultSprites, onSelect, onIncorrectAction, taskSource) = (null, null, null, null);
        RentInformation = [];
        base.OnDeactivated();
    }

    private Task Request() => (taskSource = new()).Task.WaitAsync(Hidden);

    private void Finish(Button pressed)
    {
        pressed.Pulse(false);
        taskSource?.TrySetResult();
    }

    private void Show(Node layout) => ShowOnly(layout, searchLayout, searchResultsLayout, viewResultLayout, purchaseTicketsLayout);

    private void Search()
    {
        if (searchResultSprites is null)
        {
            searchLayout.SetActive(false);
            Finish(searchButton);
        }
        else
        {
            ShowResults();
        }
    }

    private void ShowResults()
    {
        var pictures = searchResultSprites ?? [];
        Show(searchResultsLayout);
        searchResultsHeader.Text = searchQuery;
        Fill(searchResultsContent, pictures, resultSelectIndex, (index, cell) => OpenResult(index, pictures[index]));
    }

    private void OpenResult(int index, Sprite picture)
    {
        SelectedIndex = index;
        if (resultSelectIndex >= 0)
        {
            View(picture, searchQuery, viewResultCloseButton);
            viewResultCloseButton.Pulse();
            return;
        }

        View(picture, RentInformation.ElementAtOrDefault(index) ?? "", viewResultBackButton, viewResultRentButton);
        viewResultRentButton.Text.Text = resultSelectIndex == JoinOffer ? _.GetString("Join") : _.GetString("Rent");
        viewResultRentButton.Pulse();
        onSelect?.Invoke(index);
    }

    private void View(Sprite picture, string header, params ReadOnlySpan<Node?> buttons)
    {
        Show(viewResultLayout);
        (ViewResultImage.Sprite, viewResultHeader.Text) = (picture, header);

        // A script may have zoomed into the picture before.
        RestoreViewResultImage();
        GameObjects.NotActive(viewResultCloseButton, viewResultBackButton, viewResultRentButton);
        GameObjects.Active([viewResultHeader, .. buttons]);
    }

    // A zoom may have been started on the picture or on its node.
    private void RestoreViewResultImage()
    {
        ViewResultImage.KillTweens();
        ViewResultImage.Node.KillTweens();
        ViewResultImage.Stretched().Scaled(1);
    }

    private void SetTicketsCount(int count)
    {
        ticketsCount = Math.Max(count, 0);
        purchaseTicketsCountText.Text = $"{ticketsCount}";
        purchaseTicketsButton.Pulse(ticketsCount == requiredTicketsCount);
    }

    private void Buy()
    {
        if (ticketsCount == requiredTicketsCount)
        {
            Finish(purchaseTicketsButton);
        }
        else
        {
            onIncorrectAction?.Invoke();
        }
    }
}
