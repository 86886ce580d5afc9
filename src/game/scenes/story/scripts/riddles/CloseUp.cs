namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Lays a riddle's things out in the world, in front of the dimmed stage.</summary>
internal static class CloseUp
{
    private const int Order = 10;
    private const float WidestView = 60;

    public static Node Of(params ReadOnlySpan<Node?> things) => new Node().InOrder(Order).With(Veil()).With(things);

    public static Panel Veil() => new Panel(Palette.Glass) { BlocksPointer = false }.Sized(WidestView);

    public static SpriteRenderer Prop(string name) => new SpriteRenderer(Sprite.Load(Stock.Prop(name))).Named(name);
}
