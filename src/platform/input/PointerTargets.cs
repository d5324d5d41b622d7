namespace Starwhisker.Platform;

/// <summary>The scene's graphics in drawing order, listed once for all the pointer's moves within a frame.</summary>
internal sealed class PointerTargets
{
    private readonly DrawOrder _order = new();
    private readonly List<(Graphic Graphic, Rect Clip)> _targets = [];
    private bool _isListed;

    public void Forget() => _isListed = false;

    public Graphic? At(Vector2 screenPosition)
    {
        if (!_isListed)
            List();

        var world = Camera.Main.ScreenToWorld(screenPosition);
        for (var i = _targets.Count - 1; i >= 0; i--)
        {
            if (_targets[i].Clip.Contains(world) && _targets[i].Graphic.Catches(world))
                return _targets[i].Graphic;
        }

        return null;
    }

    private void List()
    {
        _isListed = true;
        _targets.Clear();
        foreach (ref readonly var entry in _order.Collect())
        {
            if (entry.Drawable is Graphic graphic)
                _targets.Add((graphic, entry.State.Clip));
        }
    }
}
