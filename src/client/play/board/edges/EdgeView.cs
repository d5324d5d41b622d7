namespace Starwhisker.Play;

/// <summary>One tile side as it is seen: a generator, an exit, a lock or the end of a teleport; a plain one is not.</summary>
public sealed class EdgeView(CreateEvent.EdgeInfo edge)
{
    [Inject] private readonly PlayerConverter _converter = null!;
    [Inject] private readonly LevelViewTemplateProvider _templates = null!;
    [Inject] private readonly LevelComponent _component = null!;

    private Transform? _content;

    public Point Position => edge.Position;

    public Direction Direction => edge.Direction;

    public Orientation Orientation => edge.Orientation;

    public EdgeType Type => edge.Type;

    public byte Index => edge.Index;

    private TemplatePoolFactory<Transform>? Pool => _templates.GetEdge(Type, Orientation, Direction, Index);

    // A template is drawn for the top side of the tile that it serves; a lock serves none.
    private float Turn => Type == EdgeType.Lock ? 0 : Direction.Turn();

    public void SetContent()
    {
        _content = Pool?.Instantiate(_component.ItemAboveTransform);
        _content?.LocalPosition = _converter.EdgeToWorld(Position.X, Position.Y);
        _content?.LocalRotation = Turn;
    }

    public void Dispose()
    {
        if (_content is not null)
            Pool?.Release(_content);

        _content = null;
    }
}
