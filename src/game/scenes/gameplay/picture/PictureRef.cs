namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>Carries a loaded picture across the scene switch, and names the picture that is being played.</summary>
public sealed class PictureRef
{
    private static readonly AppLocal<PictureRef> Local = new(() => new());

    public static PictureRef Instance => Local.Value;

    public PictureBehaviour? Object { get; set; }

    public string? Id { get; set; }

    public void Dispose() => (Object, Id) = (null, null);
}
