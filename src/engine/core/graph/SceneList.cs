namespace Kestrova.Engine;

/// <summary>The scenes of an application: those that it knows how to build, and those that are loaded side by side.</summary>
public sealed class SceneList
{
    private readonly Dictionary<string, Func<IEnumerable<Node>>> templates = [];
    private readonly List<LoadedScene> loaded;

    internal SceneList() => loaded = [Active = Persistent];

    /// <summary>Holds the roots that live as long as the application.</summary>
    public LoadedScene Persistent { get; } = new(nameof(Persistent));

    /// <summary>Where new roots go. The first scene to load becomes active by itself.</summary>
    public LoadedScene Active { get; set; }

    public IReadOnlyList<LoadedScene> Loaded => loaded;

    /// <summary>Tells how to build the roots of a scene. Nothing is built until it is loaded.</summary>
    public void Register(string name, Func<IEnumerable<Node>> template) => templates[name] = template;

    public LoadedScene? Find(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>The first component of a type in any loaded scene.</summary>
    public T? Find<T>(bool includeInactive = true)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> FindAll<T>(bool includeInactive = true)
        where T : class => loaded.SelectMany(scene => scene.Roots).ToArray().SelectMany(root => root.FindAll<T>(includeInactive));

    /// <summary>Builds a scene beside the loaded ones, at once.</summary>
    public LoadedScene Load(string name)
    {
        var template = templates.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene \"{name}\".");
        Node[] roots = [.. template()];
        var scene = new LoadedScene(name);
        loaded.Add(scene);
        if (Active == Persistent)
        {
            Active = scene;
        }

        Array.ForEach(roots, root => root.Relink(null, scene));
        Node.RefreshActivity(roots);
        return scene;
    }

    /// <summary>Loads in the next frame. A failure is logged, and the operation ends with the scene not loaded.</summary>
    public AsyncOperation LoadAsync(string name) => NextFrame(() => Load(name));

    public AsyncOperation UnloadAsync(LoadedScene scene) => NextFrame(() => Unload(scene));

    public void Unload(LoadedScene scene)
    {
        scene.DestroyRoots();
        loaded.Remove(scene);
        if (Active == scene)
        {
            Active = loaded.LastOrDefault() ?? Persistent;
        }
    }

    internal void DestroyAll() => Array.ForEach([.. Enumerable.Reverse(loaded)], Unload);

    private static AsyncOperation NextFrame(Action work)
    {
        var operation = new AsyncOperation();
        App.Current.Post(() =>
        {
            Guard.Run(work);
            operation.Complete();
        });
        return operation;
    }
}

/// <summary>A named set of root nodes that are loaded and unloaded together.</summary>
public sealed class LoadedScene
{
    private readonly List<Node> roots = [];

    internal LoadedScene(string name) => Name = name;

    public string Name { get; }

    public bool IsLoaded { get; private set; } = true;

    public IReadOnlyList<Node> Roots => roots;

    /// <summary>Makes a node (or a component's node) a root of this scene, wherever it was before.</summary>
    public T Add<T>(T root)
        where T : INodeOwner
    {
        root.Node.Relink(null, this);
        Node.RefreshActivity([root.Node]);
        return root;
    }

    internal void List(Node root) => roots.Add(root);

    internal void Unlist(Node root) => roots.Remove(root);

    internal void DestroyRoots()
    {
        while (roots is [var root, ..])
        {
            root.DestroyNow();
            roots.Remove(root);
        }

        IsLoaded = false;
    }
}
