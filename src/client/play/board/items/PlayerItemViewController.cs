namespace Starwhisker.Play;

/// <summary>The item views of the board, by tile.</summary>
public sealed class PlayerItemViewController : Controller
{
    private static readonly ShimmerSizes Aiming = new(Main: 3.5f, Near: 3, Other: 2.5f);
    private static readonly ShimmerSizes Parting = new(Main: 4, Near: 3.5f, Other: 0);

    [Inject] private readonly IInjector _injector = null!;

    private readonly Dictionary<Point, ItemView> _items = [];

    // With those that have left their tile and are still vanishing.
    private readonly HashSet<ItemView> _shown = [];

    private Point _mainPosition;

    /// <summary>Whether the items shimmer, because a spell is being aimed.</summary>
    public bool IsSelected { get; private set; }

    /// <summary>The view on a tile; an item leaves its tile as soon as it begins to vanish.</summary>
    public ItemView? this[Point tile]
    {
        get => _items.GetValueOrDefault(tile);
        set
        {
            if (value is null)
                _items.Remove(tile);
            else
                _items[tile] = value;
        }
    }

    public ItemView? this[int x, int y] => this[new(x, y)];

    public void Add(CreateEvent.TileInfo tile)
    {
        if (tile.Item is { } item)
            Add(tile.Position, item);
    }

    public ItemView Add(Point tile, Item item)
    {
        Remove(tile);
        var view = new ItemView();
        _injector.Inject(view);
        view.SetItem(item.Id, item.Level);
        view.SetPosition(tile);
        _shown.Add(view);
        return _items[tile] = view;
    }

    /// <summary>Files a view under another tile; the caller moves it there.</summary>
    public ItemView MoveTo(Point from, Point to) => _items[to] = GetAndRemoveFromPosition(from) ?? throw NoItemAt(from);

    /// <summary>Exchanges what is filed under two tiles; the caller moves the views.</summary>
    public void Swap(Point from, Point to) => (this[from], this[to]) = (this[to], this[from]);

    public void Remove(Point tile) => GetAndRemoveFromPosition(tile)?.Dispose();

    public ItemView? GetAndRemoveFromPosition(Point tile) => _items.Remove(tile, out var view) ? view : null;

    public void RemoveAll()
    {
        foreach (var view in _shown)
            view.RemoveView();

        _shown.Clear();
        _items.Clear();
    }

    /// <summary>The views by column, then row.</summary>
    public List<ItemView> ToList() => [.. _items.OrderBy(entry => (entry.Key.X, entry.Key.Y)).Select(entry => entry.Value)];

    public void SelectBackground()
    {
        foreach (var view in _items.Values)
            view.TurnOnSelectEffect();

        ResetTilesAlpha();
        IsSelected = true;
    }

    public void UnselectBackground()
    {
        if (!IsSelected)
            return;

        SetSizes(Parting);
        foreach (var view in _items.Values)
            view.TurnOffSelectEffect();

        IsSelected = false;
    }

    /// <summary>Makes the shimmer swell under the pointer and around it.</summary>
    public void SetTilesAlpha(Point mainPosition)
    {
        _mainPosition = mainPosition;
        SetSizes(Aiming);
    }

    public void ResetTilesAlpha()
    {
        foreach (var view in _items.Values)
            view.SetAlpha(Aiming.Other);
    }

    internal static InvalidOperationException NoItemAt(Point tile) => new($"The board shows no item at {tile}.");

    /// <summary>The motion that brings the views filed under these tiles onto them, from wherever they are now.</summary>
    internal Action<float> Slide(IEnumerable<Point> tiles)
    {
        var moves = tiles.Where(_items.ContainsKey)
            .Select(tile => (View: _items[tile], From: _items[tile].BoardPosition, To: tile.ToVector2()))
            .ToArray();
        return ratio =>
        {
            foreach (var (view, from, to) in moves)
                view.SetPosition(Vector2.Lerp(from, to, ratio));
        };
    }

    internal void Forget(ItemView view) => _shown.Remove(view);

    // A removal that ended after the level would give its instance back to a pool that has gone.
    protected override void OnDispose() => RemoveAll();

    private void SetSizes(ShimmerSizes sizes)
    {
        foreach (var (tile, view) in _items)
            view.SetAlpha(tile == _mainPosition ? sizes.Main : IsNear(tile) ? sizes.Near : sizes.Other);
    }

    private bool IsNear(Point tile) => Point.Distance(tile, _mainPosition) < 2;

    /// <summary>How large the shimmer is under the pointer, on the eight tiles around it, and elsewhere.</summary>
    private readonly record struct ShimmerSizes(float Main, float Near, float Other);
}
