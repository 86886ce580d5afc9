namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Tamsel photographs the painting, with the flash off in Lord's own house.</summary>
public sealed class Scene43Behaviour() : PhotoScene("painting", new(-1.5f, -4), "Focus on the picture to take the photo", flash: false);
