namespace Kestrova.Tessaly.Scenes.Story.Phone.Applications;

/// <summary>Someone in the messenger.</summary>
/// <param name="Notice">The line under the name.</param>
public sealed record Contact(string Title, string? Notice, Sprite? Image);

public enum MessageType
{
    Inbox = 0,
    Outbox = 1,
}

/// <summary>A message of a chat. The chat shows neither its title nor its image.</summary>
public sealed record Message(MessageType Type, string? Title, string Text, Sprite? Image, Sprite? Attachment)
{
    public static Message In(string text, Sprite? attachment = null) => new(MessageType.Inbox, null, text, null, attachment);

    public static Message Out(string text, Sprite? attachment = null) => new(MessageType.Outbox, null, text, null, attachment);
}
