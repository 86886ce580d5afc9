namespace Reqo.Requests.Extensions;

/// <summary>The keys of a context's registries.</summary>
public static class TypeExtensions
{
    public static Type AsOpen(this Type type) => type.IsGenericType ? type.GetGenericTypeDefinition() : type;
}
