namespace Starwhisker.Engine;

/// <summary>The modifier kinds by id.</summary>
public interface IModifierDescriptionProvider
{
    ModifierDescription Get(int id);
}
