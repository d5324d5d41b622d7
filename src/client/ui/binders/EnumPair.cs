namespace Starwhisker.UI;

/// <summary>A row of an enumeration binder's table: what goes with the member of that name.</summary>
public abstract class EnumPair
{
    public string? EnumVal;
}
