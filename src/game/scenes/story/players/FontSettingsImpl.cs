namespace Kestrova.Tessaly.Scenes.Story.Players;

/// <summary>The dialogue's stored size and pace, as they were at one moment.</summary>
public sealed class FontSettingsImpl(PrefsStorage storage)
{
    public float Speed { get; } = ReplicaSpeed.Find(storage.ReplicaSpeed).Speed;

    public int Title { get; } = ReplicaFont.Find(storage.ReplicaFontSize).Title;

    public int Text { get; } = ReplicaFont.Find(storage.ReplicaFontSize).Text;

    public bool ValueEquals(FontSettingsImpl that) => Math.Abs(Speed - that.Speed) < 0.01f && Title == that.Title && Text == that.Text;
}
