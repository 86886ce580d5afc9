namespace Kestrova.Tessaly.Scenes.Main.Tutorial;

/// <summary>Leads a new player straight into one of the first pictures, on every visit until it is painted.</summary>
/// <param name="index">The picture's place in the catalogue, and so the number of levels done before it.</param>
public abstract class PictureTutorialBehaviour(TutorialLayout layout, Button levelButton, int index, string eventName)
    : TutorialSystemBehaviour(layout)
{
    public override bool TryLaunch()
    {
        if (User.PuzzleProgressLevel != index)
        {
            return false;
        }

        levelButton.RemoveAllListeners();
        Layout.RenderReplica(0, 620, "key_picture_0");
        PointAt(levelButton, TutorialHandAxis.Left, () =>
        {
            Complete(eventName);
            OpenPicture().Forget();
        });
        return true;
    }

    private async Task OpenPicture()
    {
        if (Db.Content.Puzzles.ElementAtOrDefault(index) is { } picture)
        {
            SceneFactory.Open(new LoadPictureStrategy(picture.Id));
        }
        else
        {
            (await PopupManager.Open<AlertPopup>()).Render(retryAction: () => OpenPicture().Forget());
        }
    }
}

public sealed class FirstPictureTutorialBehaviour(TutorialLayout layout, Button levelButton)
    : PictureTutorialBehaviour(layout, levelButton, 0, Onboarding.TapFirstLevel);

public sealed class SecondPictureTutorialBehaviour(TutorialLayout layout, Button levelButton)
    : PictureTutorialBehaviour(layout, levelButton, 1, Onboarding.TapSecondLevel)
{
    public override bool TryLaunch() => Remotes.SecondPicturePrologueEnabled && base.TryLaunch();
}
