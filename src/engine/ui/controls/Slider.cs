using R3;

namespace Kestrova.Engine;

/// <summary>A value between two limits, shown left to right by a fill and a handle. Not interactable, it is a progress bar.</summary>
public class Slider : Component, IPointerHandler, IDragHandler
{
    private readonly ReactiveProperty<float> current = new();

    public float MinValue { get; set => Reclamp(ref field, value); }

    public float MaxValue { get; set => Reclamp(ref field, value); } = 1;

    public bool WholeNumbers { get; set => Reclamp(ref field, value); }

    public bool Interactable { get; set; } = true;

    /// <summary>Stretched from its parent's left edge to the value.</summary>
    public Node? Fill { get; set => Reclamp(ref field, value); }

    /// <summary>Anchored at the value, within its parent.</summary>
    public Node? Handle { get; set => Reclamp(ref field, value); }

    public float Value
    {
        get => current.Value;
        set
        {
            var clamped = Math.Clamp(float.IsNaN(value) ? MinValue : value, MinValue, Math.Max(MinValue, MaxValue));
            clamped = WholeNumbers ? MathF.Round(clamped) : clamped;
            Show(Scalar.InverseLerp(MinValue, MaxValue, clamped));
            current.Value = clamped;
        }
    }

    public float NormalizedValue
    {
        get => Scalar.InverseLerp(MinValue, MaxValue, Value);
        set => Value = Scalar.Lerp(MinValue, MaxValue, value);
    }

    /// <summary>Sends the value on subscription, then every change, also one made by code.</summary>
    public Observable<float> Values => current;

    bool IPointerTarget.TakesPointer => Interactable;

    void IPointerHandler.OnPointerDown(Finger finger) => Follow(finger);

    void IDragHandler.OnDrag(Finger finger) => Follow(finger);

    private void Follow(Finger finger)
    {
        if (CanvasGroup.Allows(Node))
        {
            var track = Handle?.Parent ?? Fill?.Parent ?? Node;
            NormalizedValue = Scalar.InverseLerp(track.Rect.Left, track.Rect.Right, track.ScreenToLocal(finger.ScreenPosition).X);
        }
    }

    private void Reclamp<T>(ref T setting, T value)
    {
        setting = value;
        Value = Value;
    }

    private void Show(float share)
    {
        if (Fill is not null)
        {
            (Fill.AnchorMin, Fill.AnchorMax) = (Vector2.Zero, new(share, 1));
        }

        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMax = new(share, 0.5f);
        }
    }
}
