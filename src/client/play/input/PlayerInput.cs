namespace Starwhisker.Play;

/// <summary>Turns touches on the board into swaps, by a drag or by two taps, and into the targets of spells.</summary>
public sealed class PlayerInput : Controller
{
    /// <summary>Stands for no press; it is on no board.</summary>
    private static readonly Point NoValid = new(-100, -100);

    [Inject] private readonly PlayerEngine _player = null!;
    [Inject] private readonly PlayerView _view = null!;
    [Inject] private readonly PlayerSpellInput _spellInput = null!;

    private Signal _onDrag = null!;
    private TileView? _selected;
    private Point _pressed = NoValid;

    /// <summary>The only tiles that take touches; null for all.</summary>
    public IReadOnlyCollection<Point>? AvailablePoints { get; set; }

    /// <summary>Calls the listener after every swap that the engine is given, however it was made.</summary>
    public void SubscribeOnDrag(Lifetime lifetime, Action listener) => _onDrag.Subscribe(lifetime, listener);

    public void ClearSelection()
    {
        _selected?.Unselect();
        _selected = null;
    }

    protected override void OnPreinitialize()
    {
        _onDrag = new(Lifetime);
        _view.Component.SubscribeOnEvent(Lifetime, OnEvent);
    }

    private void OnEvent(LevelEvent type, Vector2 position)
    {
        if (type is not (LevelEvent.Down or LevelEvent.Up or LevelEvent.Drag or LevelEvent.Exit))
            return;

        // Also when the new press does not count: its drag must not set out from the tile of an earlier one.
        if (type is LevelEvent.Down or LevelEvent.Exit)
            _pressed = NoValid;

        var tile = _view.Converter.TouchToTile(position);
        if (!_player.AllowSwap || AvailablePoints?.Contains(tile) == false)
            return;

        if (type == LevelEvent.Down)
            _pressed = tile;

        if (type == LevelEvent.Up)
            OnUp(tile);
        else if (_view.Items.IsSelected)
            _view.Items.SetTilesAlpha(tile);
        else if (type == LevelEvent.Drag)
            OnDrag(tile);
    }

    private void OnDrag(Point tile)
    {
        if (_pressed == tile)
            return;

        TrySwap(_pressed, tile);
        _pressed = NoValid;
    }

    private void OnUp(Point tile)
    {
        if (_view.Items.IsSelected)
            _view.Items.ResetTilesAlpha();

        if (_pressed != tile)
            return;

        if (_view.SpellSelected != PlayerSelectSpellType.Unselected)
            Aim(tile);
        else if (_selected?.Position == tile)
            ClearSelection();
        else if (_selected is null || !TrySwap(_selected.Position, tile))
            TrySelect(tile);
    }

    private void Aim(Point tile)
    {
        ClearSelection();
        if (_view.SpellSelected == PlayerSelectSpellType.AvailableSpell)
            _spellInput.UseAvailableSpell(tile.X, tile.Y);
        else
            _spellInput.UseUserSpell(tile.X, tile.Y);
    }

    private void TrySelect(Point tile)
    {
        ClearSelection();
        if (!_player.Engine.State.IsSwapable(tile))
            return;

        _selected = _view.Tiles[tile];
        _selected?.Select();
    }

    private bool TrySwap(Point from, Point to)
    {
        var state = _player.Engine.State;
        if (!Swap.IsValid(from, to) || !state.IsSwapable(from) || !state.IsSwapable(to))
            return false;

        ClearSelection();
        var swap = new Swap(from, to);
        if (state.CanSwap(swap))
        {
            _player.Swap(swap);
            _onDrag.Fire();
        }
        else
        {
            _view.AnimateNotAllowedSwap(swap);
        }

        return true;
    }
}
