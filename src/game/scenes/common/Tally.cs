namespace Kestrova.Tessaly.Scenes;

/// <summary>A number on a label that can be set or counted to. The newest write always wins over a count under way.</summary>
public sealed class Tally(Label label)
{
    private const float StepTime = 0.05f;
    private const float LongestCount = 0.5f;

    private Tween? count;

    /// <summary>The number last written; 0 before the first.</summary>
    public int Shown { get; private set; }

    /// <summary>What follows the number from the next write on, such as "/15".</summary>
    public string Suffix { get; set; } = "";

    public void Set(int value)
    {
        Stop();
        Write(value);
    }

    /// <summary>Counts from the number shown.</summary>
    public void CountTo(int target, float delay = 0)
    {
        Set(Shown);
        if (target != Shown)
        {
            var seconds = Math.Min(Math.Abs((float)target - Shown) * StepTime, LongestCount);
            count = Tween.Value(() => Shown, Write, target, seconds).Ease(Ease.Linear).Delay(delay).For(label);
        }
    }

    public void Stop() => count?.Kill();

    private void Write(int value) => (Shown, label.Text) = (value, $"{value}{Suffix}");
}
