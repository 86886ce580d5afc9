using Kestrova.Tessaly.Scenes.Story.Actions;
using Kestrova.Tessaly.Scenes.Story.Phone;
using Kestrova.Tessaly.Scenes.Story.Replicas;
using Kestrova.Tessaly.Story.Replicas;

namespace Kestrova.Tessaly.Scenes.Story;

/// <summary>The interface that all scenes share, and that outlives them. Whatever plays scenes has one.</summary>
public sealed class StoryLayouts : Component
{
    public PlaceBehaviour Place { get; } = new();

    public ReplicaBehaviour Replica { get; } = new();

    public ActionLayoutBehaviour Action { get; } = new();

    public SplitLayoutBehaviour Split { get; } = new();

    public BlocksPuzzleLayoutBehaviour BlocksPuzzle { get; } = new();

    public IncorrectTapEffectBehaviour IncorrectTap { get; } = new();

    public RiddleSkipLayoutBehaviour RiddleSkip { get; } = new();

    public CompleteRiddleBehaviour CompleteRiddle { get; } = new();

    public PhoneBehaviour Phone => field ??= new(Replica);

    /// <summary>The free answer to the question on screen; none without one, or where that answer starts something.</summary>
    public Button? DecliningButton => ((GoldOfferLayout[])[RiddleSkip, Split, BlocksPuzzle])
        .Select(offer => offer.DecliningButton)
        .FirstOrDefault(button => button is not null);

    /// <summary>Clears what the last scene left up.</summary>
    public void HideAll()
    {
        Phone.Hide();
        GameObjects.NotActive(Place, Replica, CompleteRiddle);
    }

    protected override Node Template() => Look.Screen(
        Place.InOrder(StoryOrder.Caption),
        Phone.InOrder(StoryOrder.Phone),
        Look.Group(Replica, Action, Split, BlocksPuzzle, IncorrectTap).InOrder(StoryOrder.Dialogue),
        Look.Group(RiddleSkip, CompleteRiddle.InOrder(StoryOrder.Dialogs)).InOrder(StoryOrder.Dialogs));
}

/// <summary>The sorting orders of the story's interface, from back to front. A script's own interface is at 0.</summary>
public static class StoryOrder
{
    public const int Phone = 200;
    public const int Task = 300;
    public const int Dialogue = 400;

    // Over the phone and the lines, which hang below it, so that nothing that comes up covers where the scene is.
    public const int Caption = 450;
    public const int Controls = 500;
    public const int Dialogs = 600;
    public const int Curtain = 700;
    public const int Pause = 800;
}
