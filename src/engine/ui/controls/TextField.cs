using System.Globalization;
using R3;

namespace Kestrova.Engine;

/// <summary>
/// Typed text, on one line or, with <see cref="IsMultiline"/>, wrapped over the lines of its label. A click takes the keyboard;
/// Enter, Escape or a press elsewhere ends the editing. The field takes no more letters than its label can show.
/// </summary>
/// <param name="label">Shows the text; the field adds its caret to it.</param>
/// <param name="placeholder">Shown while the text is empty.</param>
public class TextField(Label label, Node? placeholder = null) : Component, IPointerHandler
{
    private const float BlinkPeriod = 1;

    private readonly ReactiveProperty<string> text = new("");
    private readonly Subject<string> editingEnded = new();
    private readonly Panel caret = new() { BlocksPointer = false };
    private IDisposable? keyboard;
    private int caretIndex;

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool DigitsOnly { get; set; }

    /// <summary>The text wraps at the label's width, and the caret follows it from line to line.</summary>
    public bool IsMultiline { get; init; }

    public bool IsEditing => keyboard is not null;

    public string Text
    {
        get => text.Value;
        set => Edit(value, value.Length);
    }

    /// <summary>Sends the text on subscription, then every change.</summary>
    public Observable<string> Values => text;

    public Observable<string> EditingEnded => editingEnded;

    public void BeginEditing()
    {
        if (!IsEditing)
        {
            keyboard = Disposable.Combine(
                Keyboard.Typed.Subscribe(Insert),
                Keyboard.Pressed.Subscribe(OnKey),
                Pointer.Down.Where(finger => !Node.ScreenRect.Contains(finger.ScreenPosition)).Subscribe(_ => EndEditing()),
                Keyboard.Capture());
            Edit(Text, Text.Length);
        }
    }

    public void EndEditing()
    {
        if (keyboard is not null)
        {
            keyboard.Dispose();
            keyboard = null;
            Edit(Text, 0);
            editingEnded.OnNext(Text);
        }
    }

    void IPointerHandler.OnPointerClick(Finger finger) => BeginEditing();

    protected override void OnAttached()
    {
        (label.IsRichText, label.Wraps) = (false, IsMultiline);
        label.Node.Add(caret.Named("Caret").Inactive());
        Edit(Text, 0);
    }

    protected override void OnDeactivated() => EndEditing();

    protected internal override void OnLateFrame()
    {
        if (IsEditing)
        {
            caret.Color = label.Color.WithAlpha(Clock.Seconds % BlinkPeriod < BlinkPeriod * 0.6f ? 1 : 0);
            caret.Node.Size = new Vector2(0.07f, 1.15f) * label.FontSize;
            caret.Node.LocalPosition = IsMultiline ? label.CaretAt(caretIndex) : new(label.CaretX(caretIndex), label.Node.Rect.Center.Y);
        }
    }

    private void OnKey(Key key)
    {
        var before = caretIndex == 0 ? 0 : StringInfo.ParseCombiningCharacters(Text).Last(start => start < caretIndex);
        var after = caretIndex + StringInfo.GetNextTextElementLength(Text, caretIndex);
        switch (key)
        {
            case Key.Enter or Key.Escape:
                EndEditing();
                break;
            case Key.Backspace:
                Edit(Text[..before] + Text[caretIndex..], before);
                break;
            case Key.Delete:
                Edit(Text[..caretIndex] + Text[after..], caretIndex);
                break;
            case Key.Left or Key.Right or Key.Home or Key.End:
                caretIndex = key switch { Key.Left => before, Key.Right => after, Key.Home => 0, _ => Text.Length };
                break;
            case Key.Paste:
                Insert(App.Current.Platform.Clipboard);
                break;
        }
    }

    private void Insert(string typed)
    {
        // Line breaks and tabs become spaces, so that pasted words stay apart.
        var clean = typed.ReplaceLineEndings(" ").Replace('\t', ' ')
            .Where(letter => DigitsOnly ? char.IsAsciiDigit(letter) : !char.IsControl(letter));
        var added = string.Concat(CharacterLimit > 0 ? clean.Take(CharacterLimit - Text.Length) : clean);
        added = LongestShown(added);
        Edit(Text.Insert(caretIndex, added), caretIndex + added.Length);
    }

    /// <summary>As many whole letters of what is typed as the label can still show, once it has shrunk as far as it may.</summary>
    private string LongestShown(string added)
    {
        var (shown, starts) = (label.Text, StringInfo.ParseCombiningCharacters(added));
        var (fits, tooMany) = (0, starts.Length + 1);
        while (tooMany - fits > 1)
        {
            var tried = (fits + tooMany) / 2;
            label.Text = Text.Insert(caretIndex, Letters(tried));
            (fits, tooMany) = label.IsOverflowing ? (fits, tried) : (tried, tooMany);
        }

        label.Text = shown;
        return Letters(fits);

        string Letters(int count) => count < starts.Length ? added[..starts[count]] : added;
    }

    private void Edit(string value, int caretAt)
    {
        (label.Text, caretIndex) = (value, caretAt);
        placeholder?.SetActive(value.Length == 0 && !IsEditing);
        caret.Node.SetActive(IsEditing);
        text.Value = value;
    }
}
