namespace Kestrova.Tessaly.Scenes.House.Story;

/// <summary>What the story draws over its frames, and the controls that it hides.</summary>
public sealed class HouseStoryUiBehaviour(ControlsLayout controlsLayout) : Component
{
    public HouseReplicaLayout ReplicaLayout { get; } = new();

    public HouseFadeLayout FadeLayout { get; } = new();

    public ControlsLayout ControlsLayout => controlsLayout;

    protected override Node Template() => Look.Group(ReplicaLayout.Inactive(), FadeLayout.Inactive());
}
