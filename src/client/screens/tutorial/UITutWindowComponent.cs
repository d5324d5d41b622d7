namespace Starwhisker.Screens;

/// <summary>The cat and its speech bubble, as low as they can be without covering what the step points at.</summary>
public sealed class UITutWindowComponent : UIWindowComponent
{
    private const int TallMargins = 100;
    private const int MiddleFromLeft = 500;
    private const int LiftStep = 8;

    [Authored] private readonly Text _description = null!;
    [Authored] private readonly TutWindowContainerComponent _box = null!;
    [Authored] private readonly int _wideWidth = 0;

    /// <summary>The margins of the text; in a wide window the button takes its room from the right one.</summary>
    [Authored] private readonly Margins _textMargin = default;
    [Authored] private readonly float _buttonRoom = 0;

    /// <summary>In a tall window the cat stands on the bubble; in a wide one it keeps the place that it has on the HUD.</summary>
    [Authored] private readonly RectTransform _perchedCat = null!;
    [Authored] private readonly SceneObject _groundedCat = null!;

    private Signal _onClick = null!;
    private IReadOnlyList<Rect>? _keepClear;

    /// <summary>Whether the message has a button of its own, or waits for something to be done on the board.</summary>
    public enum State
    {
        WithButton,
        WithoutButton,
    }

    [Authored] public Animator Animator { get; private set; } = null!;

    [Authored] public Button OkayButton { get; private set; } = null!;

    public string Description
    {
        get => _description.Value ?? "";
        set => _description.Value = value;
    }

    private RectTransform Canvas => field ??= SceneObject.GetComponentInParent<Canvas>()!.RectTransform;

    public void SetState(State state) => OkayButton.SceneObject.SetActive(state == State.WithButton);

    public int GetWidth() => (int)Canvas.Size.X;

    public void SetPosition(Vector2 position) => ((RectTransform)Transform).AnchoredPosition = position;

    public void SubscribeOnClick(Lifetime lifetime, Action listener) => _onClick.Subscribe(lifetime, listener);

    public void FireClickContinue() => _onClick.Fire();

    /// <summary>Lays the message out, now and from now on.</summary>
    public void Arrange(bool isVertical, IReadOnlyList<Rect> keepClear)
    {
        _keepClear = keepClear;
        var width = GetWidth();
        _box.SetVerticalWidth(isVertical ? width - TallMargins : _wideWidth);
        SetPosition(new(isVertical ? 0 : MiddleFromLeft - width / 2, 0));
        _perchedCat.SceneObject.SetActive(isVertical);
        _groundedCat.SetActive(!isVertical);

        var taken = !isVertical && OkayButton.SceneObject.ActiveSelf ? _buttonRoom : 0;
        _description.RectTransform.Margin = _textMargin with { Right = _textMargin.Right + taken };

        var room = Canvas.Size.Y - _box.RectTransform.Size.Y;
        for (_box.Lift = 0; _box.Lift < room; _box.Lift += LiftStep)
        {
            if (!Covers(_box.RectTransform) && !Covers(_perchedCat))
                return;
        }

        _box.Lift = 0;
    }

    protected override void OnInitialize() => _onClick = new(Lifetime);

    protected override void OnLateUpdate()
    {
        if (_keepClear is not null)
            Arrange(Screen.IsTall, _keepClear);
    }

    private bool Covers(RectTransform part)
    {
        for (var i = 0; part.SceneObject.ActiveSelf && i < _keepClear!.Count; i++)
        {
            if (_keepClear[i].Overlaps(part.WorldRect))
                return true;
        }

        return false;
    }
}
