/*
 * Keeps one view per edge position and injects it before SetContent, which needs the injected
 * pools and converter.
 */
namespace Starwhisker.Play;

/// <summary>The edge views of the board.</summary>
public sealed class PlayerEdgeView : Controller
{
    [Inject] private readonly IInjector _injector = null!;

    private readonly Dictionary<Point, EdgeView> _map = [];

    public void Add(CreateEvent.EdgeInfo edge)
    {
        // An edge added at an occupied position replaces the old view, which is disposed first.
        _map.GetValueOrDefault(edge.Position)?.Dispose();
        var view = _map[edge.Position] = new(edge);
        _injector.Inject(view);
        view.SetContent();
    }

    public void RemoveAll()
    {
        foreach (var view in _map.Values)
            view.Dispose();

        _map.Clear();
    }
}
