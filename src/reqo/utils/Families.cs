/*
 * Turns a registered class into an instance. Constructor closes the class if it is an open
 * generic, finds the public constructor wanted and caches an invoker for it; the New methods
 * invoke that and cast the object to the role's interface. RequestExtensions picks the class from
 * the context's registries.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Reqo.Requests;
using Reqo.Requests.Awaiters;
using Reqo.Requests.Mappers;

namespace Reqo.Utils;

/// <summary>
/// Makes awaiters and mappers from the classes in a context's registries, closing generic ones over the type asked for.
/// </summary>
internal static class Families
{
    /// <summary>
    /// The role belongs in the key because one class may serve several closed types. Position and
    /// parameter are left out, since each role is always asked for with the same ones.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type Family, Type Role), ConstructorInvoker> Constructors = new();

    public static IAwaiter<T> NewAwaiter<T>(Type family, IRequest request) =>
        (IAwaiter<T>)Constructor<IAwaiter<T>>(family, position: 0, typeof(IRequest)).Invoke(request);

    public static IBodyMapper<T> NewBodyMapper<T>(Type family) =>
        (IBodyMapper<T>)Constructor<IBodyMapper<T>>(family, position: 0).Invoke();

    /// <summary>
    /// The result is the last type argument, the body the first: for a string result,
    /// NopMapper&lt;TBody, TResult&gt; becomes NopMapper&lt;object, string&gt;.
    /// </summary>
    public static IResultMapper<T> NewResultMapper<T>(Type family) =>
        (IResultMapper<T>)Constructor<IResultMapper<T>>(family, position: ^1).Invoke();

    /// <param name="position">Which of the family's type arguments is the role's; the others are <see cref="object"/>.</param>
    private static ConstructorInvoker Constructor<TRole>(Type family, Index position, Type? parameter = null) =>
        Constructors.GetOrAdd(
            (family, typeof(TRole)),
            static (key, shape) => ConstructorInvoker.Create(
                Close(key.Family, shape.position, key.Role.GenericTypeArguments[0])
                    .GetConstructor(shape.parameter is null ? [] : [shape.parameter])
                ?? throw new MissingMethodException($"{key.Family} lacks the constructor that the registry needs")),
            (position, parameter));

    private static Type Close(Type family, Index position, Type argument)
    {
        if (!family.IsGenericTypeDefinition)
        {
            // A class that is not an open generic ignores the type asked for, so a mismatch shows
            // only when the caller casts the instance.
            return family;
        }

        // MakeGenericType throws if a constraint of one of the other parameters rules out object.
        var arguments = Array.ConvertAll(family.GetGenericArguments(), _ => typeof(object));
        arguments[position] = argument;
        return family.MakeGenericType(arguments);
    }
}
