using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Prints on the prop "collapse/front-page", a newspaper whose headline is left blank in the art.</summary>
public static class FrontPage
{
    private const string Prop = "collapse/front-page";
    private const float UnitsPerPixel = 0.01f;
    private const float HeadlineWidth = 540;
    private const float HeadlineHeight = 84;
    private const float HeadlineY = 1.12f;
    private const int TextOrder = 2;

    /// <summary>Sets the headline, and returns its label.</summary>
    public static Label ShowHeadline(StageSet stage, string headline)
    {
        var label = Look.Heading(headline, HeadlineWidth, HeadlineHeight).At(0, HeadlineY).Scaled(UnitsPerPixel).InOrder(TextOrder);
        stage.Actor(Prop).Node.Add(label);
        return label;
    }
}
