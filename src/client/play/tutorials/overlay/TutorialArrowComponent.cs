namespace Starwhisker.Play;

/// <summary>The tutorial's arrow, which jumps or glides to its place.</summary>
public sealed class TutorialArrowComponent : Component
{
    /// <summary>Degrees a frame.</summary>
    public int RotationStep = 10;

    /// <summary>Canvas units a second.</summary>
    public float Speed = 900;

    private bool _isMoving;
    private int _innerRotation;
    private int _targetRotation;
    private Vector2 _targetPosition;

    private RectTransform RectTransform => (RectTransform)Transform;

    /// <param name="rotation">How far to turn from where it points now.</param>
    public void MoveTo(float x, float y, int rotation, bool immediately)
    {
        (_targetPosition, _targetRotation, _innerRotation, _isMoving) = (new(x, y), rotation, 0, !immediately);
        if (!immediately)
            return;

        SetPositionTo(x, y);
        SetRotateTo(rotation);
    }

    public void SetPositionTo(float x, float y) => RectTransform.AnchoredPosition = new(x, y);

    /// <summary>Turns it on from where it points now.</summary>
    public void SetRotateTo(float degrees) => Transform.LocalRotation += degrees;

    protected override void OnUpdate()
    {
        if (!_isMoving)
            return;

        var position = RectTransform.AnchoredPosition;
        var way = _targetPosition - position;
        var reach = Speed * Time.Delta;
        var arrives = way.Length() <= reach;
        RectTransform.AnchoredPosition = arrives ? _targetPosition : position + Vector2.Normalize(way) * reach;

        if (_innerRotation < _targetRotation)
        {
            RotationStep = Math.Min(RotationStep, _targetRotation - _innerRotation);
            SetRotateTo(RotationStep);
            _innerRotation += RotationStep;
        }

        _isMoving = !arrives || _innerRotation != _targetRotation;
    }
}
