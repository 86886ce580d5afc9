using Kestrova.Tessaly.Scenes.Gameplay;
using Kestrova.Tessaly.Scenes.Gameplay.Tutorial;

namespace Kestrova.Tessaly.Drive;

// Colouring a picture.
public sealed partial class Player
{
    private const int MostIdleMoves = 1200;

    /// <summary>The part of the screen that no control of the colouring screen covers.</summary>
    private static Rect Easel => new(20, 800, Screen.Width - 40, 1250);

    public GameplayBehaviour Gameplay => Find<GameplayBehaviour>();

    /// <summary>The ids of the painted shapes, in the picture's order.</summary>
    public IReadOnlyList<string> PaintedShapes => [.. Gameplay.Picture.Shapes.Where(shape => shape.IsPainted).Select(shape => shape.Id())];

    /// <summary>Goes straight to a picture, without paying for it; by default, to the player's next level.</summary>
    public void OpenPicture(string? id = null)
    {
        id ??= Db.Instance.Content.Puzzles.Where(puzzle => puzzle.IsPlot).ElementAt(Db.Instance.User.PuzzleProgressLevel).Id;
        Run(SceneFactory.OpenAsync(new LoadPictureStrategy(id)));
        Wait(1.5);
    }

    /// <summary>Paints some shapes, or all, and does what the tutorial asks on the way. Its boosters may paint more than was asked.</summary>
    /// <returns>The ids of all painted shapes.</returns>
    public IReadOnlyList<string> Paint(int shapes = int.MaxValue)
    {
        var gameplay = Gameplay;
        var goal = Math.Max(0, gameplay.ShapesLeft - shapes);
        for (var idle = 0; gameplay.ShapesLeft > goal && !gameplay.IsCompleted; idle++)
        {
            var left = gameplay.ShapesLeft;
            MakeMove(gameplay);
            idle = gameplay.ShapesLeft < left ? 0 : idle;
            if (idle > MostIdleMoves)
            {
                throw Failure("The picture cannot be painted any further.");
            }
        }

        return PaintedShapes;
    }

    /// <summary>Taps a shape, after dragging it into the clear if need be.</summary>
    public void Tap(ShapeLayout shape)
    {
        var camera = Gameplay.Camera;
        for (var drags = 0; drags < 20 && !Easel.Contains(Spot()) && camera.CameraMove.Enabled; drags++)
        {
            Drag(Easel.Center, Vector2.Clamp(2 * Easel.Center - Spot(), Easel.Min, Easel.Max));
        }

        Tap(Spot());

        Vector2 Spot() => camera.Camera.WorldToScreen(shape.LabelPoint);
    }

    /// <summary>From a finished picture, through the card and the reward, to the scene that follows.</summary>
    public void ClaimReward()
    {
        Tap(_.GetString("Tap to continue"), seconds: 30);
        Tap(_.GetString("Tap to claim the reward"));
        LeavePicture();
    }

    /// <summary>Sits out the flight of a claimed reward, and closes the safe if it shows.</summary>
    public void LeavePicture()
    {
        var finished = Gameplay;
        Until(() => finished.IsDestroyed || Sees(_.GetString("Tap to skip")));
        if (!finished.IsDestroyed)
        {
            Tap(_.GetString("Tap to skip"));
        }

        Until(() => finished.IsDestroyed);
        Wait(1.5);
    }

    /// <summary>Paints the open picture to its end, and takes the reward.</summary>
    public void FinishPicture()
    {
        Paint();
        ClaimReward();
    }

    private void MakeMove(GameplayBehaviour gameplay)
    {
        var tutorial = gameplay.Node.Find<TutorialBehaviour>();
        var next = gameplay.Colors.Find(gameplay.SelectedColor)?.Shapes.FirstOrDefault(shape => !shape.IsPainted);
        if (gameplay.Camera.IsZoomAnimationActive || gameplay.IsFilling || tutorial is { CurrentStep: null })
        {
            Step();
        }
        else if (tutorial is not null && FollowTutorial(tutorial))
        {
            Wait(0.2);
        }
        else if (gameplay.TakesTaps && next is not null)
        {
            Tap(next);
            Step(tutorial is null ? 0 : 10);
        }
        else
        {
            Step();
        }
    }

    private bool FollowTutorial(TutorialBehaviour tutorial)
    {
        Action? move = tutorial.CurrentStep switch
        {
            _ when tutorial.Hand.Target is { } target => () => Tap(target),
            ZoomStep => () => Wheel(Easel.Center, 1),
            MovePictureStep => () => Drag(Easel.Center, Easel.Center + new Vector2(200, 0)),
            ContinueDrawStep => () => Tap(new Vector2(Screen.Width / 2, Easel.Top)),
            StreakStep => () => Tap(tutorial.ContinueButton),
            _ => null,
        };
        move?.Invoke();
        return move is not null;
    }
}
