/*
 * Explains stars in three steps, with a button that goes to the PictureStart tab. Steps creates
 * that button, so the template has to be built before Initialize calls Offer.
 */
namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>Where stars come from, and what they are for.</summary>
public sealed class StarsInfoBehaviour() : BaseInfoBehaviour("stars")
{
    public override void Initialize()
    {
        Offer(_.GetString("Play"), () => NavigationBehaviour.SetTab(NavigationType.PictureStart));
        base.Initialize();
    }

    protected override Node Template() => Steps(
        _.GetString("Stars"),
        footnote: null,
        (Icons.Palette, _.GetString("Complete\nlevels")),
        (Icons.Star, _.GetString("Earn\nstars")),
        (Icons.Book, _.GetString("Complete\ntasks")));
}
