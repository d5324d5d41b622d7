namespace Starwhisker.Engine;

/// <summary>The whole board with its goals and counters, at the start and after a step back.</summary>
public sealed class CreateEvent : OutputEvent
{
    public TileInfo[] Tiles { get; set; } = [];
    public EdgeInfo[] Edges { get; set; } = [];

    /// <summary>The goals still open, grouped by type.</summary>
    public RequirementInfo[] Requirements { get; set; } = [];

    public Spell[] Spells { get; set; } = [];
    public int Energy { get; set; }

    /// <summary>The swaps allowed, those already made included.</summary>
    public int Swaps { get; set; }

    public int Score { get; set; }

    public override void Reset() => (Tiles, Edges, Requirements, Energy, Swaps, Score) = ([], [], [], 0, 0, 0);

    internal void InitializeFrom(EngineState state)
    {
        Tiles = Array.ConvertAll(state.TileGrid.Tiles, tile => new TileInfo
        {
            Position = tile.Position,
            Direction = tile.Direction,
            Item = tile.Item?.Copy(),
            Type = tile.Type,
            Modifies = Array.ConvertAll(tile.Modifiers.Modifiers, modifier => modifier.Clone()),
        });
        Edges = state.TileGrid.Edges.Select(edge => new EdgeInfo
        {
            Position = edge.Position,
            Direction = edge.Direction,
            Orientation = edge.Orientation,
            Type = edge.Type,
            Index = edge.Index,
        }).ToArray();
        Requirements = Enum.GetValues<LevelRequirementType>()
            .SelectMany(state.Requirement.Remaining)
            .Select(goal => new RequirementInfo { Type = goal.Type, Id = goal.Id, Level = goal.Level, Value = goal.Value })
            .ToArray();
        (Energy, Swaps, Score, Spells) = (state.Energy, state.MaxSwaps, state.Score.Score, state.Spells.Spells);
    }

    /// <summary>One tile and what lies on it.</summary>
    public sealed class TileInfo
    {
        public Position Position { get; set; } = null!;
        public Direction Direction { get; set; }
        public Item? Item { get; set; }
        public TileType Type { get; set; }
        public Modifier[] Modifies { get; set; } = [];
    }

    /// <summary>One tile side, plain ones included, on the doubled lattice.</summary>
    public sealed class EdgeInfo
    {
        public Position Position { get; set; } = null!;
        public Direction Direction { get; set; }
        public Orientation Orientation { get; set; }
        public EdgeType Type { get; set; }
        public byte Index { get; set; }
    }

    /// <summary>One open goal and what remains of it.</summary>
    public sealed class RequirementInfo
    {
        public LevelRequirementType Type { get; set; }
        public int Id { get; set; }
        public int Level { get; set; }
        public int Value { get; set; }
    }
}
