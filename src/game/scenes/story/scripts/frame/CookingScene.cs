namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Cooking to a recipe: each ingredient, in the recipe's order, is picked and then cooked on the flame for its own number of
/// seconds. The button lights the flame and puts it out; out too early, or left too long, and the recipe starts again.
/// </summary>
public abstract class CookingScene : MiniGameScene
{
    private const float TintDelay = 0.85f;
    private const float TintSeconds = 0.5f;
    private const float ClearSeconds = 1.5f;
    private const float ReadySeconds = 0.25f;
    private const float UsedAlpha = 0.45f;

    /// <summary>Each ingredient's cooking time in seconds, in the recipe's order.</summary>
    public static readonly IReadOnlyList<int> Receipt = [4, 3, 2];

    private static readonly Color WaterColour = Color.Hex(0xD8ECF4);

    private IDisposable? timer;
    private Node playLayout = null!;
    private Node failureLayout = null!;
    private Node fireObject = null!;
    private CanvasGroup readyObject = null!;
    private Image water = null!;
    private Node[] ingredientObjects = [];
    private Label[] ingredientNames = [];
    private Label noticeText = null!;
    private Label failureNoticeText = null!;

    /// <summary>The number of the ingredient that is on the flame or waits for it, from 1; 0 before the first is picked.</summary>
    public int Cooking { get; private set; }

    /// <summary>Whether an ingredient may be picked.</summary>
    public bool IsActiveIngredients { get; private set; }

    /// <summary>Whether the picked ingredient waits for the flame.</summary>
    public bool IsReadyCooked { get; private set; }

    /// <summary>Whether the recipe is being cooked now, rather than some other game of the scene.</summary>
    public bool IsCooking { get; private set; }

    public bool IsFailed => failureLayout.IsActiveInScene;

    /// <summary>Whole seconds on the flame so far.</summary>
    public int SourceSeconds { get; private set; }

    public int TargetSeconds { get; private set; }

    /// <summary>The ingredients, each with its time on it.</summary>
    public RichButton[] IngredientButtons { get; private set; } = [];

    /// <summary>Lights the flame, and puts it out; its caption is the time on the flame.</summary>
    public RichButton StartStopButton { get; private set; } = null!;

    public RichButton TryAgainButton { get; private set; } = null!;

    /// <summary>The drawings: the ingredients and their tints in the water, in the recipe's order; the pot, what is in it, and the flame.</summary>
    protected abstract (string[] Ingredients, Color[] Tints, string Pot, string Water, string Flame) Art { get; }

    /// <summary>What the notice says while an ingredient is to be picked.</summary>
    protected abstract string PickText { get; }

    /// <summary>Whether a new start of the recipe takes out of the pot what went in before.</summary>
    protected virtual bool EmptiesOnRestart => false;

    /// <summary>Whether a press is a wrong one; by default, one beside the buttons.</summary>
    protected virtual bool IsWrongPress(Finger finger) => !finger.IsOverUi;

    /// <summary>The board of the recipe, hidden until it is cooked.</summary>
    protected Node CookingBoard()
    {
        var (ingredients, _, pot, waterProp, flame) = Art;
        IngredientButtons = [.. ingredients.Select((name, i) => Look.Button(Palette.Card, TimeSpan.FromSeconds(Receipt[i]).ToMinSecStringFormat(), 290, 150,
            Sprite.Load(Stock.Prop(name))).Named($"Ingredient[{i}]").Having(new CanvasGroup()))];
        ingredientNames = [.. ingredients.Select(name => Look.Note("", 290, 56))];
        Array.ForEach(ingredientNames, name => name.Color = Palette.Paper);
        ingredientObjects = [.. ingredients.Select((name, i) => new Image(Sprite.Load(Stock.Prop(name))).Sized(120).At(-120 + (i * 120), 150).Node.Inactive())];
        var hob = Look.Slab(Palette.Ink, 980, 1200).At(0, 40).With(
            new Image(Sprite.Load(Stock.Prop(pot))).Sized(760, 500).At(0, 200),
            (water = new Image(Sprite.Load(Stock.Prop(waterProp))) { Color = WaterColour }).Sized(500, 70).At(-10, 345),
            fireObject = new Image(Sprite.Load(Stock.Prop(flame))).Sized(340, 100).At(0, 80).Node.Inactive(),
            Look.Group(ingredientObjects).At(0, 200),
            (readyObject = new CanvasGroup { Alpha = 0 }).Node.With(Look.Note(_.GetString("Start cooking"), 600, 60)).At(0, 440),
            noticeText = Look.Body("", 880, 80).At(Anchor.Bottom, 0, 500),
            new Node("Ingredients").At(Anchor.Bottom, 0, 300).With([.. IngredientButtons.Select((button, i) => button.Node.At((i - 1) * 310, 0))]),
            new Node("Names").At(Anchor.Bottom, 0, 400).With([.. ingredientNames.Select((name, i) => name.Node.At((i - 1) * 310, 0))]),
            StartStopButton = Look.Button(Palette.Leaf, "00:00", 520, 140).Named("Gas").At(Anchor.Bottom, 0, 100));
        noticeText.Color = Palette.Paper;
        var failure = Look.Slab(Palette.Card, 900, 700).At(0, 40).With(
            Look.Title(_.GetString("Fail").ToUpper(System.Globalization.CultureInfo.CurrentCulture), 800, 120).At(Anchor.Top, 0, -80),
            failureNoticeText = Look.Body("", 800, 240).At(0, 40),
            TryAgainButton = Look.Button(Palette.Leaf, _.GetString("Try again"), 560, 144).Named("Try again").At(Anchor.Bottom, 0, 80));
        return Look.Screen(playLayout = hob.Node.Inactive(), failureLayout = failure.Node.Inactive());
    }

    /// <summary>Names the ingredients under their buttons.</summary>
    protected void NameIngredients(params string[] names)
    {
        for (var i = 0; i < ingredientNames.Length && i < names.Length; i++)
        {
            ingredientNames[i].Text = names[i];
        }
    }

    /// <summary>Cooks the recipe to its end; false if the player paid to skip it.</summary>
    protected async Task<bool> PlayCookingAsync()
    {
        IsCooking = true;
        try
        {
            return await PlayGameAsync(_.GetString("Add ingredients at the right time"), () =>
            {
                OnClick(StartStopButton, OnStartStopClick);
                OnClick(TryAgainButton, Restart);
                foreach (var (button, i) in IngredientButtons.Select((button, i) => (button, i)))
                {
                    OnClick(button, () => OnIngredientSelect(i + 1));
                }

                OnDown(finger =>
                {
                    if (IsWrongPress(finger))
                    {
                        PlayIncorrectTapEffect();
                    }
                });
                Restart();
            });
        }
        finally
        {
            // However the game ended, the flame is out.
            IsCooking = false;
            StopTimer();
            playLayout.SetActive(false);
            failureLayout.SetActive(false);
        }
    }

    private void Restart()
    {
        (IsActiveIngredients, IsReadyCooked, Cooking) = (true, false, 0);
        StartStopButton.Interactable = false;
        ShowElapsed(0);
        noticeText.Text = PickText;
        playLayout.SetActive(true);
        failureLayout.SetActive(false);
        if (EmptiesOnRestart)
        {
            Array.ForEach(ingredientObjects, ingredient => ingredient.SetActive(false));
        }

        SetInteractableButtons(0, true);
        Hint(IngredientButtons[0].Node);
    }

    private void OnIngredientSelect(int number)
    {
        if (!IsActiveIngredients || number - 1 != Array.FindIndex(IngredientButtons, button => button.Interactable))
        {
            return;
        }

        SetReadyCooked(number);
        SetInteractableButtons(number, false);
    }

    private void SetReadyCooked(int number)
    {
        (IsActiveIngredients, IsReadyCooked, Cooking) = (false, true, number);
        StartStopButton.Interactable = true;
        ShowElapsed(0);
        (SourceSeconds, TargetSeconds) = (0, Receipt[number - 1]);
        noticeText.Text = _.GetString("Start cooking");
        readyObject.TweenAlpha(1, ReadySeconds).Forget();
        Hint(StartStopButton.Node);
    }

    // From the button at idx on, every ingredient is still to go in; only that one can be picked, and only while isInteractable.
    private void SetInteractableButtons(int idx, bool isInteractable)
    {
        if (!isInteractable)
        {
            ingredientObjects[idx - 1].SetActive(true);
            var tint = Art.Tints[idx - 1];
            water.TweenColor(tint, TintSeconds).Delay(TintDelay).OnComplete(() => water.TweenColor(WaterColour, ClearSeconds).Forget()).Forget();
        }

        for (var j = 0; j < IngredientButtons.Length; j++)
        {
            IngredientButtons[j].Interactable = isInteractable && j == idx;
            IngredientButtons[j].Node.Get<CanvasGroup>()!.Alpha = j >= idx ? 1 : UsedAlpha;
        }
    }

    private void OnStartStopClick()
    {
        if (IsReadyCooked)
        {
            StartCooking();
            return;
        }

        if (timer is null)
        {
            return;
        }

        var cooking = Cooking;
        StopCooking(isOvercooked: false);
        if (IsGameRunning && !IsFailed)
        {
            SetInteractableButtons(cooking, true);
            if (cooking < IngredientButtons.Length)
            {
                Hint(IngredientButtons[cooking].Node);
            }
        }
    }

    private void StartCooking()
    {
        IsReadyCooked = false;
        fireObject.SetActive(true);
        PlayAudioClip(Clip("fire"), isLoop: true);
        readyObject.TweenAlpha(0, ReadySeconds).Forget();
        noticeText.Text = string.Format(null, _.GetString("Wait for {0} seconds"), TargetSeconds);
        timer = Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(tick =>
        {
            SourceSeconds++;
            ShowElapsed(SourceSeconds);
            if (SourceSeconds == TargetSeconds + 1)
            {
                StopCooking(isOvercooked: true);
            }
        }).AddTo(Game);
        HideHint();
    }

    private void StopCooking(bool isOvercooked)
    {
        var isSuccess = !isOvercooked && SourceSeconds == TargetSeconds;
        StopTimer();
        IsActiveIngredients = true;
        StartStopButton.Interactable = false;
        ShowElapsed(0);
        noticeText.Text = PickText;
        if (!isSuccess)
        {
            RenderFailure(isEarlyThenRequired: !isOvercooked);
        }
        else if (Cooking == IngredientButtons.Length)
        {
            Complete();
        }
    }

    private void StopTimer()
    {
        timer?.Dispose();
        timer = null;
        StopAudioClip(Clip("fire"));
        fireObject.SetActive(false);
    }

    private void RenderFailure(bool isEarlyThenRequired)
    {
        playLayout.SetActive(false);
        failureLayout.SetActive(true);
        failureNoticeText.Text = isEarlyThenRequired
            ? _.GetString("You finished cooking the ingredient too early. Keep an eye on the timer.")
            : _.GetString("You overcooked the ingredient. Keep an eye on the timer.");
        Hint(TryAgainButton.Node);
    }

    private void ShowElapsed(int seconds) => StartStopButton.Text.Text = TimeSpan.FromSeconds(seconds).ToMinSecStringFormat();
}
