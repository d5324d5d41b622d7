/*
 * Plain settable data that pairs what a modifier blocks with where a destruction must happen to
 * hit it.
 */
namespace Starwhisker.Engine;

/// <summary>One kind of tile modifier.</summary>
public sealed class ModifierDescription
{
    public int Id { get; set; }
    public ModifierType Type { get; set; }
    public string Description { get; set; } = "";
    public ModifierActivatorType ActivationType { get; set; }
}
