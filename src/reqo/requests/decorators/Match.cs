using Reqo.Requests.Extensions;

namespace Reqo.Requests.Decorators;

/// <summary>Makes the request conditional: a 304 answer raises <see cref="Exceptions.NotModifiedException"/>.</summary>
public sealed class Match(IRequest next, Condition condition) : BaseRequest(next)
{
    public override IEnumerable<Header> Headers => string.IsNullOrEmpty(condition.Value)
        ? [new(InternalHeaders.ConditionObject, condition)]
        : [new(TypeAsString(condition.Type), condition.Value), new(InternalHeaders.ConditionObject, condition)];

    private static string TypeAsString(If type) => type switch
    {
        If.Match => "If-Match",
        If.NoneMatch => "If-None-Match",
        If.UnmodifiedSince => "If-Unmodified-Since",
        If.ModifiedSince => "If-Modified-Since",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}

/// <param name="Value">An entity tag or a date.</param>
/// <param name="OnValueChanged">Told the answer's "ETag" when that is not the value.</param>
public sealed record Condition(If Type, string? Value, Action<string?>? OnValueChanged = null);

public enum If
{
    Match,
    NoneMatch,
    UnmodifiedSince,
    ModifiedSince,
}

public static class MatchFluentExtensions
{
    public static IRequest Match(this IRequest request, Condition condition) => new Match(request, condition);
}
