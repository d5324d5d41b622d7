namespace Starwhisker.Platform;

/// <summary>A value between two ends, shown from left to right by a fill and a handle, and set by the pointer.</summary>
public sealed class Slider : Selectable, IDragHandler, IClickHandler, ILayoutRule
{
    private const float Easing = 18;

    public readonly SceneEvent<float> OnValueChanged = new();

    /// <summary>Stretched over the value's share of its parent; a filled image on it is filled that far instead.</summary>
    public RectTransform? Fill;

    /// <summary>Travels along the width of its parent.</summary>
    public RectTransform? Handle;

    /// <summary>The pointer sets only the two ends: a click flips it, a drag takes it to the nearer one.</summary>
    public bool IsSwitch;

    [Authored] private float _minValue;
    [Authored] private float _maxValue = 1;
    [Authored] private float _value;

    private float? _shownShare;

    public float Value
    {
        get => _value;
        set
        {
            value = float.IsNaN(value) ? _minValue : Math.Max(_minValue, Math.Min(value, _maxValue));
            if (_value == value)
                return;

            _value = value;
            OnValueChanged.Invoke(value);
        }
    }

    public float MinValue
    {
        get => _minValue;
        set => (_minValue, Value) = (value, _value);
    }

    public float MaxValue
    {
        get => _maxValue;
        set => (_maxValue, Value) = (value, _value);
    }

    private protected override Transform Moving => Handle ?? Transform;

    private float Share => _maxValue > _minValue ? Math.Clamp((_value - _minValue) / (_maxValue - _minValue), 0, 1) : 0;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsSwitch)
            Follow(pointer);
    }

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsSwitch && !pointer.IsDragging && Accepts(pointer))
            Value = Share < 0.5f ? _maxValue : _minValue;
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void ILayoutRule.Prepare()
    {
        var share = Share;
        if (_shownShare is { } shown && Math.Abs(shown - share) > 0.001f)
            share = float.Lerp(share, shown, MathF.Exp(-Easing * Time.UnscaledDelta));

        _shownShare = share;
        if (Fill?.GetComponent<Image>() is { Mode: ImageMode.Filled } image)
            image.FillAmount = share;
        else if (Fill is not null)
            (Fill.AnchorMin, Fill.AnchorMax) = (Fill.AnchorMin with { X = 0 }, Fill.AnchorMax with { X = share });

        if (Handle is not null)
            (Handle.AnchorMin, Handle.AnchorMax) = (Handle.AnchorMin with { X = share }, Handle.AnchorMax with { X = share });
    }

    protected override void OnCreate()
    {
        TargetGraphic ??= Handle?.GetComponent<Graphic>();
        base.OnCreate();
    }

    protected override void OnEnable()
    {
        _shownShare = null;
        Layout.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Layout.Remove(this);
    }

    private void Follow(PointerEvent pointer)
    {
        if (!Accepts(pointer))
            return;

        var track = (Handle ?? Fill)?.Parent as RectTransform ?? this.RequireRect();
        var share = Math.Clamp((pointer.LocalPosition(track).X - track.Rect.Min.X) / track.Rect.Width, 0, 1);
        Value = float.Lerp(_minValue, _maxValue, IsSwitch ? MathF.Round(share) : share);
    }
}
