using Kestrova.Tessaly.Scenes.LiveEvents;
using Kestrova.Tessaly.Scenes.Main;

namespace Kestrova.Tessaly.Drive;

// The main screen.
public sealed partial class Player
{
    private const int MostPopupTaps = 600;
    private const int MostMovesPerLevel = 200;

    private bool IsChangingScene => App.Scenes.Find<TransitionRenderer>(includeInactive: false) is not null;

    /// <summary>
    /// Plays on by pointer from wherever the game is, closing offers and following tutorials, until the main screen offers a
    /// level. A tutorial that has only just begun there is left showing.
    /// </summary>
    public void Reach(int level)
    {
        for (var moves = 0; moves < level * MostMovesPerLevel; moves++)
        {
            Wait(0.4);
            if (IsChangingScene || !Enum.TryParse<SceneType>(App.Scenes.Active.Name, out var scene))
            {
                continue;
            }

            if (scene != SceneType.Main)
            {
                PlayOn(scene);
                continue;
            }

            Settle();
            if (IsChangingScene || NavigationBehaviour.Instance is not { IsRunning: true, CurrentItem: var tab })
            {
                continue;
            }

            if (tab == NavigationType.Story && Db.Instance.User.PuzzleProgressLevel + 1 >= level)
            {
                return;
            }

            MakeForLevel(tab, wantsPicture: Db.Instance.User.PuzzleProgressLevel + 1 < level);
        }

        throw Failure($"Level {level} was not reached.");
    }

    /// <summary>Like <see cref="Reach"/>, and goes on until no tutorial points at anything.</summary>
    public void ReachPastTutorials(int level)
    {
        do
        {
            Reach(level);
        }
        while (TapHighlighted());
    }

    /// <summary>Answers the popups that greet the player, until the main screen's start is over or one of them has led away.</summary>
    public void Settle()
    {
        var start = Find<DependenciesBehaviour>();
        AnswerPopupsUntil(() => !start.IsRunning || (start.IsResolved && PopupManager.Empty));
        Wait(0.5);
    }

    /// <summary>
    /// On the main screen, takes the box of that name, "LevelBox" or "GoldBox", and the ones that follow it, for as long as one
    /// offers itself: a level box once its level is reached, a gold box while the gold pays for it. Returns how many it opened.
    /// </summary>
    public int TakeBoxes(string name)
    {
        var opened = 0;
        while (TryUntil(() => SeesNode(name), 3) && Offers(Find<BoxLayoutBehaviour>().Node.Find(name)!))
        {
            TapNode(name);
            Find<PresentRewardPopup>();
            AnswerPopupsUntil(() => PopupManager.Empty && !SharedLoadingOverlay.IsEnabled);
            Wait(0.5);
            opened++;
        }

        return opened;

        // What it asks for, a level or gold, shows only while it cannot be had.
        bool Offers(Node box) => !Texts.Any(text => text.Label.Node.IsWithin(box)
            && (text.Text.StartsWith("Complete", StringComparison.Ordinal) || text.Text == "Need"));
    }

    public void AnswerPopupsUntil(Func<bool> condition)
    {
        for (var taps = 0; !TryUntil(condition, 0.4); taps++)
        {
            if (taps == MostPopupTaps)
            {
                throw Failure("The popups do not come to an end.");
            }

            AnswerPopup();
        }
    }

    /// <summary>Takes the way out of the front popup that spends nothing: its cross, or else its last button.</summary>
    private void AnswerPopup()
    {
        if (PopupManager.IsOpened<PlayerNameInputPopup>() && SeesNode("NameField"))
        {
            TapNode("NameField");
            Type("Robin");
        }

        var buttons = App.Scenes.FindAll<Popup>(includeInactive: false)
            .Where(popup => !popup.IsClosing && popup.Node.Get<CanvasGroup>()!.Alpha == 1)
            .SelectMany(popup => popup.Node.FindAll<Button>(includeInactive: false))
            .Where(CanTap)
            .ToList();
        if ((buttons.Find(button => button.Node.Name == "Close") ?? buttons.LastOrDefault()) is { } way)
        {
            Tap(way.Node);
        }
    }

    private void PlayOn(SceneType scene)
    {
        Action move = scene switch
        {
            SceneType.Gameplay => FinishPicture,
            SceneType.Story => () => PlayUntil(() => Story is null),
            SceneType.House => MakeForTheDoor,
            _ when Sees(_.GetString("Accept")) => PassGates,
            _ when Sees(_.GetString("Play")) => () => Tap(_.GetString("Play")),
            _ => AnswerPopup,
        };
        move();
    }

    private void MakeForLevel(NavigationType tab, bool wantsPicture)
    {
        if (TapHighlighted())
        {
            return;
        }

        if (tab != NavigationType.PictureStart || !wantsPicture)
        {
            // An open book of the gallery hides the tabs.
            TapAny(tab == NavigationType.Story ? "LevelButton" : "StoryTab", "Close", "CloseBook");
        }
        else if (Db.Instance.User.Energy < Db.Instance.Content.Puzzles.Max(picture => picture.EnergyCost))
        {
            Skip(TimeSpan.FromHours(1));
        }
        else
        {
            TapAny("Understood", "Play");
        }
    }

    /// <summary>The house's tutorial asks for highlighted buttons, for a swipe, and for taps anywhere.</summary>
    private void MakeForTheDoor()
    {
        if (PopupManager.AnyOpened)
        {
            AnswerPopup();
        }
        else if (!TapHighlighted() && !TapAny("Back"))
        {
            Drag(Screen.Size * new Vector2(0.75f, 0.6f), Screen.Size * new Vector2(0.25f, 0.6f));
            TapToContinue();
        }
    }

    private bool TapHighlighted() => TapFirst(button => button.Node.SortingLayer is Layers.PostProcessing or Layers.PopupHighlight);

    private bool TapAny(params string[] names) => TapFirst(button => names.Contains(button.Node.Name));

    private bool TapFirst(Func<Button, bool> isWanted)
    {
        if (App.Scenes.FindAll<Button>(includeInactive: false).Where(isWanted).FirstOrDefault(CanTap) is not { } button)
        {
            return false;
        }

        Tap(button.Node);
        return true;
    }

    private bool CanTap(Button button) => SharedEventSystem.Enabled && button.Interactable && Sees(button.Node);
}
