namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>Decides which shapes show their palette number: those that are unpainted, in view, and large enough at this zoom.</summary>
public sealed class ShapeColorIndexesReflector(GameplayBehaviour gameplay) : Component
{
    private readonly List<ShapeColorIndexLayout> shown = [];
    private ShapeColorIndexLayout[] colorIndexes = [];
    private bool isStale;

    public IReadOnlyList<ShapeColorIndexLayout> Shown => shown;

    protected override Node Template() => new ShapeColorIndexBehaviour(shown).InLayer(Layers.Picture, order: 1);

    protected override void OnCreated()
    {
        gameplay.LoadCompleteListener.Where(_ => Remotes.Instance.ColorIndexEnabled).Subscribe(_ => Initialize()).AddTo(this);
        gameplay.PictureCompleteListener.Subscribe(_ => (colorIndexes, isStale) = ([], true)).AddTo(this);
        gameplay.Camera.ZoomListener.Subscribe(_ => isStale = true).AddTo(this);
        Screen.Resized.Subscribe(_ => isStale = true).AddTo(this);
        gameplay.Camera.MoveListener.Subscribe(_ => isStale = true).AddTo(this);
    }

    protected override void OnLateFrame()
    {
        if (isStale)
        {
            Refresh();
        }

        // Taps, bombs and fills all paint, so the labels ask the shapes rather than listen to each of them.
        shown.RemoveAll(static label => label.ShapeLayout.IsPainted);
    }

    private void Initialize() => colorIndexes =
    [
        .. gameplay.Colors.Items.SelectMany((item, index) => item.Shapes.Select(shape => new ShapeColorIndexLayout(shape, index))),
    ];

    private void Refresh()
    {
        var (zoom, view) = (gameplay.Camera.CameraZoom, gameplay.Camera.Camera.View);
        var isClosest = Math.Abs(zoom.ZoomMin - zoom.Zoom) < 0.01f;
        isStale = false;
        shown.Clear();
        if (zoom.Zoom < zoom.ZoomFull)
        {
            shown.AddRange(colorIndexes.Where(label =>
                (isClosest || zoom.Zoom < label.Depth) && label.ShapeLayout.WorldBounds.Overlaps(view)));
        }
    }
}
