namespace Starwhisker.Engine;

/// <summary>The modifier kinds by id; of two with one id, the later holds.</summary>
internal sealed class SharedModifierDescriptionProvider(ModifierDescription[] modifiers) : IModifierDescriptionProvider
{
    private readonly Dictionary<int, ModifierDescription> _map =
        modifiers.GroupBy(modifier => modifier.Id).ToDictionary(group => group.Key, group => group.Last());

    public ModifierDescription Get(int id) =>
        _map.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"The rules have no modifier with the id {id}.");
}
