using Reqo.Requests;

namespace Kestrova.Tessaly.Net.Decorators;

/// <summary>Carries the key of a grant, by which the server knows a repeat of it.</summary>
public sealed class Keyed(IRequest next, string key) : BaseRequest(next)
{
    public override IEnumerable<KeyValuePair<string, object?>> Headers => [new(GrantKey.Header, key)];
}
