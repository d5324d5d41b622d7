namespace Starwhisker.UI;

/// <summary>Lights as many of a row of stars as a number says.</summary>
public sealed class StarsBinder : ValueBinder<int>
{
    [Authored] private Image[] _stars = [];
    [Authored] private Sprite? _iconCompleteStar;

    /// <summary>Unset, the stars beyond the number are left as they are.</summary>
    [Authored] private Sprite? _iconCompleteEmpty;

    private int _starsValue;
    private bool _validated;

    protected override void Show(int value)
    {
        if (_validated && value == _starsValue)
            return;

        (_starsValue, _validated) = (value, true);
        _stars.Light(value, _iconCompleteStar, _iconCompleteEmpty);
    }
}
