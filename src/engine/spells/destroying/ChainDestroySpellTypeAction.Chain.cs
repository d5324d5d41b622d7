namespace Starwhisker.Engine;

internal sealed partial class ChainDestroySpellTypeAction
{
    /// <summary>A node in the tree of the paths tried; nodes on the same cell are equal.</summary>
    public sealed class Chain : IEquatable<Chain>
    {
        private List<Chain>? _children;

        /// <summary>Makes a node and adds it to its parent's children.</summary>
        public Chain(Point position, Chain? parent)
        {
            (Position, Parent) = (position, parent);
            if (parent is not null)
                (parent._children ??= []).Add(this);
        }

        public Point Position { get; }
        public Chain? Parent { get; set; }

        /// <summary>On the root: a path has reached its full length, and the search is over.</summary>
        public bool IsBreak { get; set; }

        public bool IsRoot => Parent is null;
        public Chain Root => Parent?.Root ?? this;
        public int Depth => Parent is null ? 0 : Parent.Depth + 1;

        /// <summary>The end of the last path tried from here.</summary>
        public Chain Last => _children?[^1].Last ?? this;

        public void Break() => IsBreak = true;

        public IEnumerable<Chain> ToRoot() => [this, .. Parent?.ToRoot() ?? []];

        /// <summary>Whether the path up to and including this node passes through the cell.</summary>
        public bool IsAncestor(Point position) => Position == position || Parent?.IsAncestor(position) is true;

        public bool ChildrenContains(Point position) => _children?.Exists(child => child.Position == position) is true;

        public bool Equals(Chain? other) => Position == other?.Position;

        public override bool Equals(object? obj) => Equals(obj as Chain);

        public override int GetHashCode() => Position.GetHashCode();
    }

    /// <summary>Compares nodes by their cells.</summary>
    public sealed class ChainEqualityComparer : IEqualityComparer<Chain>
    {
        public static readonly ChainEqualityComparer Default = new();

        public bool Equals(Chain? x, Chain? y) => object.Equals(x, y);

        public int GetHashCode(Chain chain) => chain.GetHashCode();
    }
}
