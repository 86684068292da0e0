namespace Tarvok.Platform;

/// <summary>A control whose value follows the finger from the left of its rectangle to the right.</summary>
public sealed class Slider : Control, IDragHandler, IArranger
{
    private float _value;

    /// <summary>Raised when the player or the <see cref="Value"/> setter changes the value.</summary>
    public Response<float> Changed { get; } = new();

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>Anchored from its parent's left edge to the value.</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>Anchored at the value. Its parent is then the track along which the finger is read.</summary>
    public RectTransform? HandleRect { get; set; }

    public float Value
    {
        get => Math.Clamp(_value, Min, Max);
        set
        {
            var before = Value;
            SetWithoutNotify(value);
            if (Value != before)
                Changed.Invoke(Value);
        }
    }

    public float NormalizedValue
    {
        get => Scalar.InverseLerp(Min, Max, Value);
        set => Value = float.Lerp(Min, Max, value);
    }

    public void SetWithoutNotify(float value) => _value = value;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;

        var track = HandleRect?.Parent as RectTransform ?? this.RectTransform;
        var finger = track.ScreenToLocal(pointer.Position);
        NormalizedValue = Scalar.InverseLerp(track.Rect.Min.X, track.Rect.Max.X, finger.X);
    }

    void IArranger.Arrange()
    {
        FillRect?.AnchorMin = FillRect.AnchorMin with { X = 0 };
        FillRect?.AnchorMax = FillRect.AnchorMax with { X = NormalizedValue };
        HandleRect?.AnchorMin = HandleRect.AnchorMin with { X = NormalizedValue };
        HandleRect?.AnchorMax = HandleRect.AnchorMax with { X = NormalizedValue };
    }
}
