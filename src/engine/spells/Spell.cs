namespace Starwhisker.Engine;

/// <summary>How many of one spell the player owns; entries of the same id and level are equal whatever their count.</summary>
public sealed class Spell : IComparable<Spell>, IComparable, IEquatable<Spell>
{
    public int Id { get; set; }
    public int Level { get; set; }
    public int Count { get; set; }

    public int CompareTo(Spell? other) => other is null ? 1 : (Id, Level, Count).CompareTo((other.Id, other.Level, other.Count));

    public int CompareTo(object? obj) => CompareTo(obj as Spell);

    public bool Equals(Spell? other) => other is not null && Id == other.Id && Level == other.Level;

    public override bool Equals(object? obj) => Equals(obj as Spell);

    public override int GetHashCode() => (Id * 397) ^ Level;

    public override string ToString() => $"[Spell(Id:{Id}, Level:{Level}, Count:{Count})]";
}
