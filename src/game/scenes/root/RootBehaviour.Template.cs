namespace Kestrova.Tessaly.Scenes.Root;

public sealed partial class RootBehaviour
{
    private const string Art = "art/root/";

    /// <summary>What the first frames show, the loading spinner and the sparkle of a tap included, and what the gates draw.</summary>
    internal static IReadOnlyList<string> FirstArt { get; } =
    [
        Art + "title", Art + "logo", Shapes.SpinnerPath, Shapes.SparklePath, Shapes.RibbonTailPath, Icons.EnvelopePath,
        Glyphs.Folder + "download", Glyphs.Folder + "up", Glyphs.Folder + "down",
    ];

    /// <summary>A full-screen painting, cropped to whatever shape the window has.</summary>
    internal static Image Painting(string name) => new Image(Sprite.Load(Art + name)) { Fit = ImageFit.Cover }.Stretched();

    // The screens take their texts when they are shown: the catalogue is not loaded yet when the scene is built. The title and
    // the logo are being read on other cores as the scene is built, and show as soon as they are, so the sign-in need not wait.
    protected override Node Template() => Look.Screen(
        new Image { Fit = ImageFit.Cover }.Stretched().Soon(Art + "title"),
        Look.Picture(null, 925, 400).Soon(Art + "logo").Named("Logo").At(Anchor.Top, 0, -230),
        loadingLayout = Look.Spinner().Named("LoadingLayout").At(Anchor.Bottom, 0, 330).Inactive(),
        startScreenBehaviour = new StartScreenBehaviour().Inactive(),
        new SkipTutorialsBehaviour(),
        acceptPolicyBehaviour = new AcceptPolicyBehaviour().Inactive(),
        updateBehaviour = new UpdateRequiredBehaviour().Inactive(),
        ageBehaviour = new AgeBehaviour().Inactive());
}
