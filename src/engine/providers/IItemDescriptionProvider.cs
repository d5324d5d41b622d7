namespace Starwhisker.Engine;

/// <summary>The item kinds by id.</summary>
public interface IItemDescriptionProvider
{
    int Count { get; }

    /// <summary>A new array of the kinds in ascending order of id.</summary>
    ItemDescription[] Collection { get; }

    ItemDescription? Get(int id);
}
