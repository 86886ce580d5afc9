namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The green wall photographed by lamplight, before the first swab touches it. No task panel: the lines have said why.</summary>
public sealed class Scene519Behaviour() : PhotoScene("shrine/green-god", new(-1.6f, -3.6f));
