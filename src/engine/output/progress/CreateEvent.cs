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
