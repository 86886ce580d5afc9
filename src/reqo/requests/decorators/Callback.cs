namespace Reqo.Requests.Decorators;

/// <summary>What a hook calls.</summary>
public class Callback<TRequest, TResponse>
{
    /// <summary>Runs before the chain's headers are set.</summary>
    public Action<TRequest>? OnBeforeRequestSent { get; set; }

    /// <summary>Runs before a failure is raised.</summary>
    public Action<TResponse>? OnResponseReceived { get; set; }
}

public sealed class Callback<T> : Callback<T, T>;
