using System.Diagnostics.CodeAnalysis;

namespace Kestrova.Tessaly.Scenes;

/// <summary>Opens and closes popups, at most one of each type, above whatever scene is showing.</summary>
public static partial class PopupManager
{
    private static readonly AppLocal<State> Local = new(() => new());

    /// <summary>Sends the result of every popup as it begins to close.</summary>
    public static Observable<bool> OnClose => Local.Value.Closed;

    public static int OpenedCount => Opened.Count;

    /// <summary>Also true while a popup is still being created.</summary>
    public static bool AnyOpened => OpenedCount > 0 || Local.Value.Opening.Count > 0;

    public static bool Empty => !AnyQueued && !AnyOpened;

    private static List<Popup> Opened => Local.Value.Opened;

    /// <summary>The open popup of a type, or else a new one, which stays unseen until its caller has filled it.</summary>
    /// <param name="popupName">Chooses among the templates of a popup that has several.</param>
    public static Task<T> Open<T>(string? popupName = null)
        where T : Popup, new()
    {
        if (GetOpened<T>() is { } popup)
        {
            return Task.FromResult(popup);
        }

        var opening = Local.Value.Opening;
        if (!opening.TryGetValue(typeof(T), out var creation))
        {
            opening[typeof(T)] = creation = Create<T>(popupName);
        }

        return (Task<T>)creation;
    }

    /// <summary>Opens a popup and, unless it was open already, lets it fill itself.</summary>
    public static async Task<T> Render<T>(string? popupName = null)
        where T : Popup, new()
    {
        var isNew = !IsOpened<T>() && !Local.Value.Opening.ContainsKey(typeof(T));
        var popup = await Open<T>(popupName);
        if (isNew)
        {
            await Fill(popup);
        }

        return popup;
    }

    public static bool IsOpened<T>()
        where T : Popup => GetOpened<T>() is not null;

    public static T? GetOpened<T>()
        where T : Popup => Opened.OfType<T>().FirstOrDefault();

    public static bool TryGetOpened<T>([NotNullWhen(true)] out T? popup)
        where T : Popup => (popup = GetOpened<T>()) is not null;

    /// <summary>Does nothing for a popup that is not open.</summary>
    public static void Close(Popup? popup, bool withResult = false)
    {
        if (popup is not null && Opened.Remove(popup))
        {
            popup.CloseByPopupManager(withResult);
            Local.Value.Closed.OnNext(withResult);
        }
    }

    public static void CloseCurrent() => Close(Opened.LastOrDefault());

    public static void CloseAll()
    {
        ClearQueue();
        foreach (var popup in Opened.ToArray())
        {
            Close(popup);
        }
    }

    private static async Task<T> Create<T>(string? popupName)
        where T : Popup, new()
    {
        try
        {
            // Callers that ask within one frame, such as two claims of one purchase, must find each other in the queue.
            await Wait.NextFrame();
            var popup = GetTemplate<T>(popupName);
            Opened.Add(GetRoot(popup.Priority).Add(popup.Stretched()));
            return popup;
        }
        finally
        {
            Local.Value.Opening.Remove(typeof(T));
        }
    }

    private static T GetTemplate<T>(string? popupName)
        where T : Popup, new() => new() { PopupName = string.IsNullOrEmpty(popupName) ? typeof(T).Name : popupName };

    private static Node GetRoot(Priority priority) =>
        priority == Priority.High ? OverlayCanvas.HighPriorityRoot : OverlayCanvas.LowPriorityRoot;

    // A popup that failed to fill itself would stay unseen, and still swallow every tap.
    private static async Task Fill(Popup popup)
    {
        try
        {
            await popup.Render();
        }
        catch
        {
            Close(popup);
            throw;
        }
    }

    private sealed class State
    {
        public List<Popup> Opened { get; } = [];

        public Dictionary<Type, Task> Opening { get; } = [];

        public List<PopupAction> Queue { get; } = [];

        public Subject<bool> Closed { get; } = new();
    }
}
