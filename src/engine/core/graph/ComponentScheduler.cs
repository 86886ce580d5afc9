/*
 * Keeps the running components in a list, and in each component its own index there.
 * Component.Refresh adds and removes them; Call starts newcomers, then runs one callback over the
 * list. Removal only blanks an entry, so indices hold until DestroyCondemned has drained its queue
 * and packs the list.
 */
namespace Kestrova.Engine;

/// <summary>Calls the running components, in the order of their activation, and carries out deferred destructions.</summary>
internal sealed class ComponentScheduler
{
    private readonly List<Component?> running = [];
    private readonly Queue<Component> unstarted = [];
    private readonly Queue<Action> condemned = [];
    private int vacancies;

    public void Add(Component component)
    {
        component.SchedulerSlot = running.Count;
        running.Add(component);
        if (!component.IsStarted)
        {
            unstarted.Enqueue(component);
        }
    }

    public void Remove(Component component)
    {
        running[component.SchedulerSlot] = null;
        vacancies++;
    }

    public void Condemn(Action destroy) => condemned.Enqueue(destroy);

    public void Call(Action<Component> callback)
    {
        StartNewcomers();
        // The count is fixed beforehand, so a component activated by a callback waits for the next
        // Call, which starts it first.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is { } component)
            {
                Guard.Run(component, callback);
            }
        }
    }

    public void DestroyCondemned()
    {
        while (condemned.TryDequeue(out var destroy))
        {
            destroy();
        }

        CloseVacancies();
    }

    private void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // Switched off and on before starting, a component is queued twice; IsStarted skips
            // the second entry.
            if (component is { IsRunning: true, IsStarted: false })
            {
                component.IsStarted = true;
                Guard.Run(component, static self => self.OnStarted());
            }
        }
    }

    private void CloseVacancies()
    {
        if (vacancies == 0)
        {
            return;
        }

        running.RemoveAll(static component => component is null);
        // From [A, null, B], B moves from 2 to 1; with a stale slot, Remove would blank the wrong
        // entry.
        for (var i = 0; i < running.Count; i++)
        {
            running[i]!.SchedulerSlot = i;
        }

        vacancies = 0;
    }
}
