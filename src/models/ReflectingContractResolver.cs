using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Kestrova.Tessaly.Models;

/// <summary>
/// Reads and writes members by reflection. The stock resolver emits a small method for every member and type that it meets,
/// and each of those is compiled when it is first used, which is a good part of starting up; reflection compiles nothing.
/// </summary>
internal sealed class ReflectingContractResolver : DefaultContractResolver
{
    public static ReflectingContractResolver Instance { get; } = new();

    protected override IValueProvider CreateMemberValueProvider(MemberInfo member) => new ReflectionValueProvider(member);

    protected override JsonContract CreateContract(Type objectType)
    {
        var contract = base.CreateContract(objectType);
        if (contract.DefaultCreator is not null && contract.CreatedType is { IsAbstract: false, IsInterface: false } type
            && (type.IsValueType || type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is not null))
        {
            contract.DefaultCreator = () => Activator.CreateInstance(type, nonPublic: true)!;
        }

        return contract;
    }
}
