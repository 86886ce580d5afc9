namespace Kestrova.Tessaly.Scenes.Story.Players;

/// <summary>How a scene is played: the size and pace of its dialogue, its speed, and which of its features are switched on.</summary>
public sealed record Playback
{
    public const float Normal = 1;
    public const float Fast = 4;

    private Playback()
    {
    }

    public bool PhoneEnabled { get; private init; } = true;

    public bool ActionsEnabled { get; private init; } = true;

    public bool RiddlesEnabled { get; private init; } = true;

    public int ReplicaTitleSize { get; private init; } = 57;

    public int ReplicaTextSize { get; private init; } = 54;

    /// <summary>How many characters each tick of the typewriter reveals.</summary>
    public int ReplicaTextStep { get; private init; } = 4;

    public float ReplicaTextSpeed { get; private init; } = 1;

    /// <summary>Speeds up timelines, delays and the lines that begin while it holds.</summary>
    public float PlaySpeedFactor { get; private init; } = Normal;

    /// <summary>Starts from another playback, or from the defaults.</summary>
    public sealed class Builder(Playback? playback = null)
    {
        private Playback built = playback ?? new();

        public Builder WithPhoneEnabled(bool isEnabled) => Set(built with { PhoneEnabled = isEnabled });

        public Builder WithReplicaTitleSize(int size) => Set(built with { ReplicaTitleSize = size });

        public Builder WithReplicaTextSize(int size) => Set(built with { ReplicaTextSize = size });

        public Builder WithReplicaTextStep(int charStep) => Set(built with { ReplicaTextStep = charStep });

        public Builder WithReplicaTextSpeed(float speed) => Set(built with { ReplicaTextSpeed = speed });

        public Builder WithPlaySpeedFactor(float factor) => Set(built with { PlaySpeedFactor = factor });

        public Builder With(FontSettingsImpl settings) =>
            WithReplicaTitleSize(settings.Title).WithReplicaTextSize(settings.Text).WithReplicaTextSpeed(settings.Speed);

        public Playback Build() => built;

        private Builder Set(Playback changed)
        {
            built = changed;
            return this;
        }
    }
}

public static class PlaybackExtensions
{
    public static TimeSpan AdjustTimeSpan(this Playback playback, TimeSpan timeSpan) => timeSpan / playback.PlaySpeedFactor;
}
