using Reqo.Requests;

namespace Kestrova.Tessaly.Net.Decorators;

/// <summary>Tells the server the player's A/B group, when there is one.</summary>
public sealed class Group(IRequest next, string? abGroup) : BaseRequest(next)
{
    public override IEnumerable<KeyValuePair<string, object?>> Headers =>
        string.IsNullOrEmpty(abGroup) ? [] : [new("X-Accept-Group", abGroup)];
}
