namespace Starwhisker.UI;

/// <summary>Lights as many of a row of stars as a number says.</summary>
public sealed class StarsBinder : ValueBinder<int>
{
    [Authored] private Image[] _stars = [];
    [Authored] private Sprite? _iconCompleteStar;

    /// <summary>Unset, the stars beyond the number are left as they are.</summary>
    [Authored] private Sprite? _iconCompleteEmpty;

    protected override void Show(int value)
    {
        for (var i = 0; i < _stars.Length; i++)
            _stars[i].Sprite = i < value ? _iconCompleteStar : _iconCompleteEmpty ?? _stars[i].Sprite;
    }
}
