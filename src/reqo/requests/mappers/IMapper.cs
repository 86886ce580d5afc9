namespace Reqo.Requests.Mappers;

/// <summary>Turns a request's typed body into bytes.</summary>
public interface IBodyMapper<in T>
{
    byte[]? AsBody(T? value);
}

/// <summary>Turns an answer into the caller's type.</summary>
public interface IResultMapper<out T>
{
    /// <param name="result">The body's bytes or, when there are none, the response headers as a dictionary.</param>
    T FromResult(object? result);
}

public interface IMapper<in TBody, out TResult> : IBodyMapper<TBody>, IResultMapper<TResult>;

public interface IMapper<T> : IMapper<T, T>;
