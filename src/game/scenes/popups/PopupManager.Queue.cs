/*
 * Holds popups back in a list and opens them one after another. Putting one in only stores it;
 * RenderNext starts the chain. ShowNext opens the head of the list, has it filled and takes it
 * off, and when that popup closes, the caller's close action runs and then, if renderNext is set,
 * RenderNext again. The list lives in the same state as the opened popups, and CloseAll empties it
 * too.
 */
namespace Kestrova.Tessaly.Scenes;

/// <summary>Opens a queued popup through <paramref name="open"/>, fills it with the caller's arguments and returns it.</summary>
public delegate Task<T> PopupProcess<T>(Func<Task<T>> open);

// The queue: popups that are shown one after another, each when the one before has closed.
public static partial class PopupManager
{
    /// <summary>A popup counts until it has been opened and filled.</summary>
    public static int QueuedCount => Queue.Count;

    public static bool AnyQueued => QueuedCount > 0;

    private static List<PopupAction> Queue => Local.Value.Queue;

    public static void PutInQueue<T>(Action? close = null, bool renderNext = true)
        where T : Popup, new() => Queue.Add(GetPopupAction<T>(null, null, close, renderNext));

    /// <summary>
    /// A null or empty name means the type's own name. The name has no effect when a popup of that
    /// type is already open or being created, since Open then returns that one.
    /// </summary>
    public static void PutInQueue<T>(string? popupName, Action? close = null, bool renderNext = true)
        where T : Popup, new() => Queue.Add(GetPopupAction<T>(popupName, null, close, renderNext));

    public static void PutInQueue<T>(PopupProcess<T> process, Action? close = null, bool renderNext = true)
        where T : Popup, new() => Queue.Add(GetPopupAction<T>(null, process, close, renderNext));

    public static void PutInQueue<T>(string? popupName, PopupProcess<T> process, Action? close = null, bool renderNext = true)
        where T : Popup, new() => Queue.Add(GetPopupAction<T>(popupName, process, close, renderNext));

    public static void PutFirstInQueue<T>(Action? close = null, bool renderNext = true)
        where T : Popup, new() => Queue.Insert(0, GetPopupAction<T>(null, null, close, renderNext));

    public static void PutFirstInQueue<T>(string? popupName, Action? close = null, bool renderNext = true)
        where T : Popup, new() => Queue.Insert(0, GetPopupAction<T>(popupName, null, close, renderNext));

    public static void PutFirstInQueue<T>(PopupProcess<T> process, Action? close = null, bool renderNext = true)
        where T : Popup, new() => Queue.Insert(0, GetPopupAction<T>(null, process, close, renderNext));

    public static void PutFirstInQueue<T>(
        string? popupName, PopupProcess<T> process, Action? close = null, bool renderNext = true)
        where T : Popup, new() => Queue.Insert(0, GetPopupAction<T>(popupName, process, close, renderNext));

    public static void PutFirstInQueueAndRenderIfOneQueued<T>(Action? close = null, bool renderNext = true)
        where T : Popup, new() => PutFirstInQueueAndRenderIfOneQueued<T>(open => open(), close, renderNext);

    /// <summary>Shows a popup at once when nothing else waits, and otherwise straight after the one on the screen.</summary>
    public static void PutFirstInQueueAndRenderIfOneQueued<T>(PopupProcess<T> process, Action? close = null, bool renderNext = true)
        where T : Popup, new()
    {
        // Must come before the count is taken. In an empty queue this makes 1, and the popup opens
        // at once; with another waiting or still opening it makes 2, and this one stays first
        // until the next RenderNext.
        PutFirstInQueue(process, close, renderNext);
        RenderNextIfOneQueued().Forget();
    }

    /// <summary>Drops the waiting popups without running their close actions.</summary>
    public static void ClearQueue() => Queue.Clear();

    /// <summary>Shows the first waiting popup, over any that is open. None when nothing waits.</summary>
    public static Task<Popup?> RenderNext() => ShowNext(withRender: true);

    public static async Task<Popup?> RenderNextIfOneQueued() => QueuedCount == 1 ? await RenderNext() : null;

    private static async Task<Popup?> ShowNext(bool withRender)
    {
        // A started head is still being opened, so a second call gives null instead of opening it
        // twice. No await may come between this check and the mark below.
        if (Queue is not [{ IsStarted: false } action, ..])
        {
            return null;
        }

        action.IsStarted = true;
        Popup popup;
        try
        {
            popup = await action.Open();
            if (withRender)
            {
                await Fill(popup);
            }
        }
        catch
        {
            // Removed before RenderNext, which would give null at a started head. The close action
            // of a failed popup does not run, and the next one starts even if renderNext is false.
            Queue.Remove(action);
            RenderNext().Forget();
            throw;
        }

        // Not RemoveAt(0): during the awaits another popup may have been put in front, or
        // ClearQueue may have emptied the list.
        Queue.Remove(action);
        popup.OnClose.Subscribe(_ => action.Close());
        return popup;
    }

    private static PopupAction GetPopupAction<T>(string? popupName, PopupProcess<T>? process, Action? close, bool renderNext)
        where T : Popup, new()
    {
        return new PopupAction(OpenPopup, Closed);

        async Task<Popup> OpenPopup()
        {
            T? opened = null;
            try
            {
                // The opener records the popup, so that one whose process throws after opening it
                // is closed below. If the opening itself failed, opened is still null and Close
                // does nothing.
                return await (process ?? (open => open()))(async () => opened = await Open<T>(popupName));
            }
            catch
            {
                Close(opened);
                throw;
            }
        }

        void Closed()
        {
            // Runs before RenderNext, so a popup that it puts first in the queue is the next to
            // show.
            Guard.Run(close);
            if (renderNext)
            {
                RenderNext().Forget();
            }
        }
    }

    private sealed class PopupAction(Func<Task<Popup>> open, Action close)
    {
        public Func<Task<Popup>> Open => open;

        public Action Close => close;

        public bool IsStarted { get; set; }
    }
}
