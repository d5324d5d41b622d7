namespace Starwhisker.Engine;

/// <summary>The item kinds by id.</summary>
public interface IItemDescriptionProvider
{
    int Count { get; }

    /// <summary>A new array of the kinds in ascending order of id.</summary>
    ItemDescription[] Collection { get; }

    ItemDescription? Get(int id);

    /// <summary>Like <see cref="Get"/>, but an unknown id is an error that names it.</summary>
    ItemDescription Require(int id);
}
