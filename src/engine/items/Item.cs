namespace Starwhisker.Engine;

/// <summary>A board item; it never changes, so every change of a tile installs a new one.</summary>
public sealed class Item() : IEquatable<Item>
{
    public Item(int id, int level) : this() => (Id, Level) = (id, level);

    public int Id { get; init; }
    public int Level { get; init; }

    public Item Copy() => new(Id, Level);

    public Item Copy(int id, int level) => new(id, level);

    public Item CopyWithId(int id) => new(id, Level);

    public Item CopyAndIncreaseLevel() => new(Id, Level + 1);

    public bool Equals(Item? other) => other is not null && Id == other.Id && Level == other.Level;

    public override bool Equals(object? obj) => Equals(obj as Item);

    public override int GetHashCode() => (Id * 397) ^ Level;

    public override string ToString() => $"Item(id:{Id}, level:{Level})";
}
