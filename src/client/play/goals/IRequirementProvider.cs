namespace Starwhisker.Play;

/// <summary>The goals of the level, as far as the board has shown them; the items stay up to date.</summary>
public interface IRequirementProvider
{
    /// <summary>The highest star reached.</summary>
    int Stars { get; }

    void GetRequirementStars(List<PlayerRequirementItem> result);

    /// <summary>Appends every goal that is not a star.</summary>
    void GetRequirementItems(List<PlayerRequirementItem> result);

    void SubscribeOnChange(Lifetime lifetime, Action<IRequirementProvider> listener);
}
