using System.Collections.Frozen;

namespace Kestrova.Tessaly.Scenes.Story;

/// <summary>The closed table of the scripts that a scene's bundle may name: the game's own, by class name.</summary>
public static class SceneScripts
{
    private static readonly FrozenDictionary<string, Type> ByName = typeof(SceneBehaviour).Assembly.GetExportedTypes()
        .Where(type => type.IsAssignableTo(typeof(SceneBehaviour)) && !type.IsAbstract)
        .ToFrozenDictionary(type => type.Name);

    public static SceneBehaviour Create(string name) => ByName.TryGetValue(name, out var type)
        ? (SceneBehaviour)Activator.CreateInstance(type)!
        : throw new InvalidDataException($"There is no scene script \"{name}\".");

    /// <summary>Builds a loaded scene under a parent, and gives its script.</summary>
    public static SceneBehaviour Instantiate(this SceneResource resource, Node parent) => resource.Prefab is SceneDescription description
        ? Create(description.Script).Mount(description, resource.Id, parent)
        : throw new InvalidDataException($"The bundle of {resource.Id} holds no scene.");
}
