namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The game stall in Tivoli: five moles pop up out of five barrels at random, and every one knocked on the head in thirty seconds is
/// worth 200 points; 3000 win the big bear on the top shelf. A lost game may be tried again as often as the player likes.
/// </summary>
public sealed partial class Scene933_2Behaviour : MiniGameScene
{
    public const int GameSeconds = 30;
    public const int PointsPerMole = 200;
    public const int PointsToWin = 3000;
    private const float StartSpeed = 3.6f;
    private const float MiddleSpeed = 2.8f;
    private const float LastSpeed = 2;
    private const int MiddleFrom = 20;
    private const int LastFrom = 10;
    private const int RollerEverySeconds = 10;
    private const int SpawnChanceFrom = 70;
    private const float UpSeconds = 1;
    private const float HitSeconds = 1.9f;
    private const float CompleteSeconds = 2;

    private readonly CompositeDisposable disposable = [];

    // The hidden world y of each barrel's mole, in the moles' order.
    private readonly List<float> yPosition = [-1.969f, -5.06f, -3.539f, -6.589f, -8.129f];
    private List<bool> hittedMoles = [];
    private bool isInteractiveOn;
    private int timeValue;
    private float levelSpeed = StartSpeed;

    /// <summary>The task of the game, on the panel and on the stall's board.</summary>
    private static string Task3000 => _.GetString("Get 3000 points to win the teddy bear");

    public int PointsValue { get; private set; }

    public int TimeValue => timeValue;

    /// <summary>Whether the failure board is up and waits for "Try again".</summary>
    public bool IsFailed => failureLayout.IsActiveInScene;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (!Player.Playback.RiddlesEnabled)
        {
            return;
        }

        await PlayRiddleAsync(Task3000, () =>
        {
            Game.Add(Disposable.Create(StopGame));
            OnTap(OnFingerTap);
            OnClick(TryAgainButton, OnTryAgainClick);
            StartGame();
        });
        failureLayout.SetActive(false);
        await PlayDelay(CompleteSeconds);
    }

    /// <summary>Starts a fresh game: thirty seconds, no points, the first speed.</summary>
    public void OnTryAgainClick()
    {
        levelSpeed = StartSpeed;
        StartGame();
    }

    private void StartGame()
    {
        HideHint();
        failureLayout.SetActive(false);
        InteractiveInfo.Node.SetActive(true);
        (timeValue, isInteractiveOn, PointsValue) = (GameSeconds, true, 0);
        counter.Text = timeValue.ToString(System.Globalization.CultureInfo.CurrentCulture);
        points.Text = "0";
        lights.RoundEffect();
        hittedMoles = [.. Enumerable.Repeat(false, MainMoles.Count)];
        SpawnMoles(RollerEverySeconds, GameSeconds);
    }

    private void SpawnMoles(int delay, int duration)
    {
        isInteractiveOn = true;
        Observable.Timer(TimeSpan.Zero, TimeSpan.FromSeconds(delay)).Subscribe(tick => StartMoleRoller(levelSpeed)).AddTo(disposable);
        Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(tick => CountDown()).AddTo(disposable);
        Observable.Timer(TimeSpan.FromSeconds(duration)).Subscribe(tick => EndGame()).AddTo(disposable);
    }

    private void CountDown()
    {
        timeValue = Math.Max(0, timeValue - 1);
        counter.Text = timeValue.ToString(System.Globalization.CultureInfo.CurrentCulture);
        levelSpeed = timeValue switch
        {
            MiddleFrom => MiddleSpeed,
            LastFrom => LastSpeed,
            _ => levelSpeed,
        };
    }

    // Rollers started earlier keep rolling, each at the speed it was started with.
    private void StartMoleRoller(float period) =>
        Observable.Timer(TimeSpan.Zero, TimeSpan.FromSeconds(period)).Subscribe(tick => MoleRoller()).AddTo(disposable);

    private void MoleRoller()
    {
        for (var i = 0; i < MainMoles.Count; i++)
        {
            if (Chance.Range(0, 101) >= SpawnChanceFrom)
            {
                SpawnMole(i).Forget();
            }
        }
    }

    private async Task SpawnMole(int index)
    {
        await ClockWait(Chance.Range(0.6f, 1.2f));
        var mole = MainMoles[index];
        if (!isInteractiveOn || !mole.IsHide)
        {
            return;
        }

        mole.MoveUp(yPosition[index]);
        await ClockWait(UpSeconds);
        if (!hittedMoles[index] && !mole.IsHitted)
        {
            mole.Finish(yPosition[index]);
        }
    }

    private void OnFingerTap(Finger finger)
    {
        if (!isInteractiveOn)
        {
            return;
        }

        var point = finger.WorldPosition;
        for (var i = 0; i < MainMoles.Count; i++)
        {
            if (MainMoles[i].IsHittable && MainMoles[i].MoleCollider2D.Contains(point))
            {
                HitOnMole(MainMoles[i], i).Forget();
                return;
            }
        }
    }

    private async Task HitOnMole(Mole mole, int index)
    {
        PointsValue += PointsPerMole;
        points.Text = PointsValue.ToString(System.Globalization.CultureInfo.CurrentCulture);
        if (PointsValue == PointsToWin)
        {
            // The bear is won, though the clock runs on: the task reads done, and its skip is no longer for sale.
            InteractiveInfo.EndSkip();
        }

        hittedMoles[index] = true;
        mole.IsHitted = true;
        punchAudioSource.Play();
        if (!birdAudioSource.IsPlaying)
        {
            birdAudioSource.Play();
        }

        mole.Confuse();
        await ClockWait(HitSeconds);
        mole.Finish(yPosition[index]);
        hittedMoles[index] = false;
    }

    private void EndGame()
    {
        disposable.Clear();
        counter.Text = "0";
        lights.SparkleEffect();
        TryToComplete();
    }

    private void TryToComplete()
    {
        isInteractiveOn = false;
        if (PointsValue >= PointsToWin)
        {
            failureLayout.SetActive(false);
            Complete();
        }
        else
        {
            RenderFailure();
        }
    }

    private void RenderFailure()
    {
        failureLayout.SetActive(true);
        InteractiveInfo.Node.SetActive(false);
        failureNoticeText.Text = _.GetString("You didn't reach 3000 points.");
        Hint(TryAgainButton.Node);
    }

    // However the game ends, a skip or the scene's end included, no more moles come up and no verdict follows; the lights go round.
    private void StopGame()
    {
        disposable.Clear();
        isInteractiveOn = false;
        if (!lights.IsDestroyed)
        {
            lights.RoundEffect();
        }
    }
}
