/*
 * Lets the player pick one of a few named options with a slider and keeps the choice in storage. A
 * subclass supplies the label, the options in slider order and Chosen, which reads and writes the
 * setting. OnStarted puts the slider at the stored option and subscribes; from then on OnChange
 * stores each new position, rewrites the title and notifies Changed.
 */
namespace Kestrova.Tessaly.Scenes.Settings;

/// <summary>A titled slider over three named options. It stores what it shows as soon as it starts.</summary>
public abstract class OptionSlider(string label, params IReadOnlyList<(string Name, string Word)> options) : BehaviourBase
{
    private const string MainFormat = "<b>{0}:</b> {1}";

    /// <summary>For the story's pause screen, which is dark.</summary>
    private const string StoryFormat = "<color=#FFFFFF>{0}:</color> {1}";

    private readonly Subject<Unit> changed = new();
    private Label titleText = null!;
    private Slider slider = null!;

    protected Observable<Unit> Changed => changed;

    /// <summary>The stored option's name, or else the remote default.</summary>
    protected abstract string Chosen { get; set; }

    /// <summary>
    /// No scene counts as not being on the main one, and so gives the story's colors.
    /// </summary>
    private bool IsOnMain => Node.Scene?.Name == nameof(SceneType.Main);

    protected override Node Template() => Look.Column(
        8,
        titleText = Look.Body("", Look.ContentWidth - 40, 64).Aligned(Anchor.Left),
        slider = Look.Slider(Look.ContentWidth, 0, options.Count - 1, wholeNumbers: true).Named(GetType().Name + "Slider"));

    protected override void OnStarted()
    {
        titleText.Color = IsOnMain ? titleText.Color : Palette.Gold;
        // The position is the option's index, so "M" among S, M and L gives 1. It is set before
        // the subscription, as otherwise the slider's initial position could be stored over the
        // player's choice.
        slider.Value = options.Select(option => option.Name).ToList().IndexOf(Chosen);
        slider.Values.Subscribe(OnChange).AddTo(this);
    }

    private void OnChange(float position)
    {
        // Whole numbers from 0 to Count - 1 keep the cast exact and the index in range: position 2
        // of three options is the last. The choice is stored before Changed fires, so subscribers
        // already read the new value.
        Chosen = options[(int)position].Name;
        titleText.Text = FetchTitle(Chosen);
        changed.OnNext(Unit.Default);
    }

    private string FetchTitle(string name) => string.Format(FetchFormat(), label, FetchLocalizedName(name));

    /// <summary>
    /// Throws if no option has this name, so whatever Chosen returns after a write must be one of
    /// the listed names.
    /// </summary>
    private string FetchLocalizedName(string key) => options.First(option => option.Name == key).Word;

    private string FetchFormat() => IsOnMain ? MainFormat : StoryFormat;
}

public sealed class FontSizeSettingsBehaviour() : OptionSlider(
    _.GetString("Font size"), ("S", _.GetString("Small")), ("M", _.GetString("Medium")), ("L", _.GetString("Large")))
{
    protected override string Chosen
    {
        // The remote default applies only while nothing is stored. Since the slider stores what it
        // shows, a later change of that default no longer reaches a player who has opened this
        // page.
        get => Storage.ReplicaFontSize is { Length: > 0 } stored ? stored : Remotes.DefaultFontSize;
        set => Storage.ReplicaFontSize = value;
    }
}

/// <summary>
/// The letters are what is stored and matched against the remote default, so they must stay the
/// same in every language; only the words are translated.
/// </summary>
public sealed class ReplicaSpeedSettingsBehaviour() : OptionSlider(
    _.GetString("Dialog speed"), ("S", _.GetString("Slow")), ("N", _.GetString("Normal")), ("F", _.GetString("Fast")))
{
    protected override string Chosen
    {
        get => Storage.ReplicaSpeed is { Length: > 0 } stored ? stored : Remotes.DefaultReplicaSpeed;
        set => Storage.ReplicaSpeed = value;
    }
}
