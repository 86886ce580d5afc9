/*
 * Gives each phone test its own rig, with a plain scene already played to its end before the test
 * body starts. Tests open an app with Open, act through Game and check pending requests with
 * AssertWaits.
 */
using Kestrova.Tessaly.Drive;
using Kestrova.Tessaly.Scenes.Story;
using Kestrova.Tessaly.Scenes.Story.Phone;

namespace Kestrova.Tessaly.Tests.Story;

/// <summary>The phone over a plain scene, driven as a script would drive it.</summary>
public abstract class PhoneFixture : IDisposable
{
    private readonly SceneRig rig = new();

    protected PhoneFixture() => Game.Run(rig.Play(new SceneBehaviour()));

    protected static Sprite[] Photos => [.. new[] { "tamsel", "dorran", "gran", "dad" }.Select(name => Sprite.Load(Stock.Portrait(name)))];

    protected Player Game => rig.Game;

    protected PhoneBehaviour Phone => Game.Find<StoryLayouts>().Phone;

    /// <summary>
    /// The errors are read while the platform still exists and asserted last, so the rig is
    /// released even when the test is about to fail.
    /// </summary>
    public void Dispose()
    {
        var errors = Game.Platform.Errors;
        rig.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    /// <summary>
    /// With isWaitForClick false the app comes up without a tap on its icon.
    /// </summary>
    protected T Open<T>()
        where T : class
    {
        Game.Run(Phone.OpenAsync(false));
        return Game.Run(Phone.RequestAsync<T>(isWaitForClick: false))!;
    }

    /// <summary>
    /// The index counts only active pictures, in tree order.
    /// </summary>
    protected void TapPicture(int index)
    {
        Game.Step(2);
        Game.Tap(Phone.Node.SelfAndDescendants(includeInactive: false).Where(node => node.Name == "Picture").ElementAt(index));
    }

    protected void AssertWaits(Task request)
    {
        Game.Wait(0.5);
        Assert.False(request.IsCompleted);
    }
}
