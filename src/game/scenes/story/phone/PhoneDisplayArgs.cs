namespace Kestrova.Tessaly.Scenes.Story.Phone;

/// <summary>How the phone opens: whole or half-way, and with or without dimming the scene.</summary>
public sealed record PhoneDisplayArgs(bool AnimateFullSize = true, bool RenderBackground = true);
