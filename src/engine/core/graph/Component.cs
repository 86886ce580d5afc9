using System.Diagnostics.CodeAnalysis;

namespace Kestrova.Engine;

/// <summary>
/// A piece of behaviour or drawing on a <see cref="Engine.Node"/>.
/// <para>
/// Its life: <see cref="Template"/> builds its nodes and sets its fields. When the node first becomes active in a scene,
/// <see cref="OnCreated"/> and then <see cref="OnActivated"/> run inside the call that activates it; of all that is activated
/// together, every creation comes before any activation, and children come before their parents. <see cref="OnStarted"/> runs
/// before its first frame. Each frame calls <see cref="OnFixedStep"/>, <see cref="OnFrame"/> and <see cref="OnLateFrame"/>.
/// <see cref="OnDeactivated"/> answers every activation, and <see cref="OnDestroyed"/> a creation.
/// </para>
/// </summary>
public abstract class Component : INodeOwner
{
    private Node? node;
    private bool isBuildingTemplate;
    private bool isCreated;
    private CancellationTokenSource? lifetime;

    /// <summary>The node that carries the component. A component that is on none yet builds its own, from its template.</summary>
    public Node Node => node ?? BuildOwnNode();

    /// <summary>Apart from the node's active flag: a disabled component is created, but neither activated nor called.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (node is not null)
            {
                Refresh();
            }
        }
    } = true;

    /// <summary>True between <see cref="OnActivated"/> and <see cref="OnDeactivated"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the component is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (lifetime ??= new()).Token;

    internal bool IsStarted { get; set; }

    internal int SchedulerSlot { get; set; }

    /// <summary>Lets a template name a component wherever a node is wanted.</summary>
    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    /// <summary>Removes the component from its node at the end of the frame. To remove the node, destroy that.</summary>
    public void Destroy() => App.Current.Components.Condemn(DestroyNow);

    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Refresh();
        if (isCreated)
        {
            Guard.Run(this, static self => self.OnDestroyed());
        }

        if (lifetime is not null)
        {
            Guard.Run(lifetime.Cancel);
        }

        node?.Detach(this);
    }

    /// <summary>When its node is first needed: builds an inert tree and sets fields, without <see cref="Node"/>.</summary>
    /// <remarks>
    /// It returns the root, on which the component is then put. When the component is added to an existing node, the root
    /// becomes a child of that node.
    /// </remarks>
    protected virtual Node? Template() => null;

    /// <summary>Once, when its node is first active in a scene, before any activation: wires its own parts.</summary>
    protected virtual void OnCreated()
    {
    }

    /// <summary>Whenever it begins to run, active in a scene and enabled: subscribes to the others.</summary>
    protected virtual void OnActivated()
    {
    }

    /// <summary>Once, before its first frame, if it runs then: begins what needs the whole tree active.</summary>
    protected internal virtual void OnStarted()
    {
    }

    /// <summary>Each frame while it runs, after the input, before tweens and timers: steps motion.</summary>
    protected internal virtual void OnFixedStep()
    {
    }

    /// <summary>Each frame while it runs, after the tweens and timers: the frame's own work.</summary>
    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Each frame while it runs, after every OnFrame and stream: follows what others moved.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    /// <summary>When it stops running, deactivated, disabled or destroyed: undoes OnActivated.</summary>
    protected virtual void OnDeactivated()
    {
    }

    /// <summary>Once if created, after OnDeactivated, at the end of Destroy()'s frame or in DestroyNow(): lets go.</summary>
    protected virtual void OnDestroyed()
    {
    }

    /// <summary>While it runs, when the window gains or loses the focus.</summary>
    protected internal virtual void OnFocusChanged(bool hasFocus)
    {
    }

    /// <summary>While it runs, when the application is paused (its window minimised) or resumed.</summary>
    protected internal virtual void OnPauseChanged(bool isPaused)
    {
    }

    /// <summary>While it runs, when the application quits, before the scenes go: saves what must outlast the run.</summary>
    protected internal virtual void OnQuit()
    {
    }

    /// <summary>Once, when it is put on its node, which may be inactive and in no scene: sets up that node.</summary>
    protected virtual void OnAttached()
    {
    }

    /// <summary>When the node's rectangle has changed size, on inactive nodes too: fits to the new size.</summary>
    protected internal virtual void OnResized()
    {
    }

    /// <summary>When a child came, went, switched, moved or resized, on inactive nodes too: redoes a layout.</summary>
    protected internal virtual void OnChildrenChanged()
    {
    }

    internal void AttachTo(Node owner)
    {
        if (node is not null)
        {
            throw new InvalidOperationException($"This {GetType().Name} is already on the node \"{node.Name}\".");
        }

        var template = BuildTemplate();
        Attach(owner);
        template?.SetParent(owner);
    }

    internal void EnsureCreated()
    {
        if (!isCreated && !IsDestroyed && node is { IsActiveInScene: true })
        {
            isCreated = true;
            Guard.Run(this, static self => self.OnCreated());
        }
    }

    /// <summary>Brings the callbacks in line with the flags. It is safe to call from inside any of them.</summary>
    internal void Refresh()
    {
        EnsureCreated();
        var shouldRun = Enabled && !IsDestroyed && node is { IsActiveInScene: true };
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            App.Current.Components.Add(this);
            Guard.Run(this, static self => self.OnActivated());
        }
        else
        {
            App.Current.Components.Remove(this);
            Guard.Run(this, static self => self.OnDeactivated());
        }
    }

    /// <summary>A copy of the settings that is on no node and has not begun its life.</summary>
    private protected T CopySettings<T>()
        where T : Component
    {
        var copy = (T)MemberwiseClone();
        (copy.node, copy.lifetime, copy.isCreated, copy.IsRunning, copy.IsStarted) = (null, null, false, false, false);
        return copy;
    }

    private Node BuildOwnNode()
    {
        var own = BuildTemplate() ?? new Node();
        if (own.HasDefaultName)
        {
            own.NameAfter(this);
        }

        Attach(own);
        return own;
    }

    private Node? BuildTemplate()
    {
        if (isBuildingTemplate)
        {
            throw new InvalidOperationException($"{GetType().Name} used its node while its template was still being built.");
        }

        isBuildingTemplate = true;
        try
        {
            return Template();
        }
        finally
        {
            isBuildingTemplate = false;
        }
    }

    private void Attach(Node owner)
    {
        node = owner;
        owner.Attach(this);
        OnAttached();
    }
}

/// <summary>A node, or a component standing for its node: what the template operations work on.</summary>
public interface INodeOwner
{
    Node Node { get; }
}
