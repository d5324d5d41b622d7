/*
 * The menu exists twice, once per layout, and each value is written to both copies, so a change of
 * the window's shape only has to switch which one is active. That choice is renewed in every
 * update. Clicks from either layout leave through one signal. For the map, AddButtonRects measures
 * the buttons of the active layout and converts them from world units to screen pixels.
 */
namespace Starwhisker.Screens;

/// <summary>The view of the menu, with one layout for a wide screen and one for a tall.</summary>
public sealed class UIHUDMainManuComponent : UIHUDComponent
{
    [Authored] private SceneObject _verticalInterface = null!, _horizontalInterface = null!;
    [Authored] private Text _crystalValueV = null!, _crystalValueH = null!;
    [Authored] private Text _liveValueV = null!, _liveValueH = null!;
    [Authored] private Text _manaValueV = null!, _manaValueH = null!;
    [Authored] private Text _remainingTimeV = null!, _remainingTimeH = null!;
    [Authored] private ParticleSystem _livesEffectV = null!, _livesEffectH = null!;
    [Authored] private SceneObject _remainingTimeContainerV = null!, _remainingTimeContainerH = null!;

    /// <summary>
    /// Created in OnInitialize, so subscribing or firing has to wait until then.
    /// </summary>
    private Signal<UIHUDMainMenuClickInfo> _onClick = null!;
    private bool _isVertical;

    public string? CrystalValue
    {
        get => _crystalValueV.Value;
        set => _crystalValueV.Value = _crystalValueH.Value = value;
    }

    public string? LiveValue
    {
        get => _liveValueV.Value;
        set => _liveValueV.Value = _liveValueH.Value = value;
    }

    public string? ManaValue
    {
        get => _manaValueV.Value;
        set => _manaValueV.Value = _manaValueH.Value = value;
    }

    public string? RemainingTime
    {
        get => _remainingTimeV.Value;
        set => _remainingTimeV.Value = _remainingTimeH.Value = value;
    }

    public bool ShowReminigTime
    {
        // One copy can answer for both, since the setter keeps them alike. ActiveSelf is the
        // object's own flag, so it holds even while the vertical layout is hidden.
        get => _remainingTimeContainerV.ActiveSelf;
        set
        {
            _remainingTimeContainerV.SetActive(value);
            _remainingTimeContainerH.SetActive(value);
        }
    }

    public void SubscribeOnClick(Lifetime lifetime, Action<UIHUDMainMenuClickInfo> listener) =>
        _onClick.Subscribe(lifetime, listener);

    public void FireClickCrystal() => _onClick.Fire(UIHUDMainMenuClickInfo.Crystal);

    public void FireClickLives() => _onClick.Fire(UIHUDMainMenuClickInfo.Lives);

    public void FireClickMana() => _onClick.Fire(UIHUDMainMenuClickInfo.Mana);

    public void FireClickSettings() => _onClick.Fire(UIHUDMainMenuClickInfo.Settings);

    public void FireClickMail() => _onClick.Fire(UIHUDMainMenuClickInfo.Mail);

    public void FireClickSpellBook() => _onClick.Fire(UIHUDMainMenuClickInfo.SpellBook);

    public void FireClickMap() => _onClick.Fire(UIHUDMainMenuClickInfo.Map);

    public void FireClickPlay() => _onClick.Fire(UIHUDMainMenuClickInfo.Play);

    /// <summary>Adds where the buttons of the layout for the window's present shape are drawn, in screen pixels.</summary>
    public void AddButtonRects(List<Rect> rects)
    {
        // The right layout must be active before the refresh, and the refresh must precede
        // measuring, or the rectangles could belong to the former shape.
        ChooseLayout();
        Layout.Refresh();
        // Without a canvas, or with an empty one, nothing is added; an empty view would also make
        // the division below meaningless.
        if (SceneObject.GetComponentInParent<Canvas>()?.RectTransform.WorldRect is not { IsEmpty: false } view)
            return;

        // A view from (-8, -4.5) to (8, 4.5) on a screen of 1600 by 900 gives a scale of 100, so a
        // corner at (-7, -4) lands on pixel (100, 50).
        var scale = Screen.Size / view.Size;
        foreach (var button in (_isVertical ? _verticalInterface : _horizontalInterface).GetComponentsInChildren<Selectable>())
        {
            // A button with no graphics has no drawn area and is left out.
            if (DrawnArea.Of(button.SceneObject) is { } drawn)
            {
                var pulsed = Pulsed(button, drawn);
                rects.Add(new((pulsed.Min - view.Min) * scale, (pulsed.Max - view.Min) * scale));
            }
        }
    }

    // A button that pulses covers what it reaches at its largest, whatever the moment of the pulse it is looked at in.
    private static Rect Pulsed(Selectable button, Rect drawn)
    {
        if (button.SceneObject.GetComponentInParent<Animator>() is not { } animator)
            return drawn;

        // Starting from one means that clips which only shrink the button never make its area
        // smaller than at normal scale.
        var largest = Vector2.One;
        foreach (var clip in animator.Clips.Concat(animator.Machine?.Clips ?? []))
        {
            foreach (var channel in clip.Channels)
            {
                // Only scaling with the target "." counts, as the result is set against the
                // animator's own scale below.
                if (channel is { Member: "scale", Target: "." })
                    largest = Vector2.Max(largest, new(channel.Keys.Largest.X, channel.Keys.Largest.Y));
            }
        }

        // Dividing by the present scale undoes the pulse's current moment: a width of 55 drawn at
        // scale 1.1, with a largest scale of 1.2, becomes 60 around the same centre.
        return Rect.Around(drawn.Center, drawn.Size * largest / animator.Transform.LocalScale);
    }

    /// <summary>
    /// The effect plays only in the layout last chosen, as the other one is inactive.
    /// </summary>
    public void PlayLiveEffect() => (_isVertical ? _livesEffectV : _livesEffectH).Play();

    protected override void OnInitialize()
    {
        _onClick = new(Lifetime);
        ChooseLayout();
    }

    protected override void OnUpdate() => ChooseLayout();

    private void ChooseLayout()
    {
        _isVertical = Screen.IsTall;
        _verticalInterface.SetActive(_isVertical);
        _horizontalInterface.SetActive(!_isVertical);
    }
}
