/*
 * Three steps chained by callbacks, each run a frame after the tap before it: the gallery tab, the
 * premium books, then a note that a tap anywhere dismisses. The flag is stored only at the last,
 * so a player who leaves halfway starts again from the first.
 */
namespace Kestrova.Tessaly.Scenes.Main.Tutorial;

/// <summary>Leads into the gallery, and there to the premium books.</summary>
public sealed class GalleryTutorialBehaviour(TutorialLayout layout, Button galleryButton, Button premiumBooksButton)
    : TutorialSystemBehaviour(layout)
{
    public override bool TryLaunch()
    {
        if (Storage.PremiumGalleryInMainTutorialComplete || User.PuzzleProgressLevel < Db.Content.Remote.PremiumGalleryTutorialLevel)
        {
            return false;
        }

        Layout.RenderReplica(0, 500, "key_gallery_0", 2);
        PointAt(galleryButton, TutorialHandAxis.Bottom, PointAtPremium);
        return true;
    }

    private void PointAtPremium()
    {
        Layout.HideReplica();
        PointAt(premiumBooksButton, TutorialHandAxis.Top, ExplainPremium);
    }

    private void ExplainPremium()
    {
        Layout.HideHand();
        Layout.RenderReplica(0, 1000, "key_gallery_1", 1);
        // Preparing the button clears its old listeners, so it has to come before InitializeButton
        // adds the new one.
        InitializeButton(Layout.PrepareAndGetBackgroundButton(), () =>
        {
            Storage.PremiumGalleryInMainTutorialComplete = true;
            Complete(Onboarding.OpenPremiumMandalas);
        });
    }
}
