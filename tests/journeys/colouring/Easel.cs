using Kestrova.Tessaly.Scenes.Gameplay;

namespace Kestrova.Tessaly.Journeys.Colouring;

internal static class Easel
{
    /// <summary>A player who is past the lessons, in front of a picture.</summary>
    public static Player With(string pictureId, int level = 4, Action<Player>? prepare = null)
    {
        var player = Player.AtMain(level, prepare: prepare);
        player.OpenPicture(pictureId);
        return player;
    }

    /// <summary>Taps a place that is out of reach of the selected colour.</summary>
    public static void Miss(this Player player, int times)
    {
        var (shapes, color) = (player.Gameplay.Picture.Shapes, player.Gameplay.SelectedColor!.Value);
        var wrong = shapes.First(shape => shapes.GetClosestShape(PictureUtils.GetPixelFromGlobalPosition(shape.LabelPoint), color) is null);
        for (var i = 0; i < times; i++)
        {
            player.Tap(wrong);
        }
    }
}
