namespace Starwhisker.UI;

/// <summary>A binder that looks an enumeration value up, by its name, in a table that the template gives.</summary>
public abstract class EnumBinder<TPair> : ValueBinder<Enum> where TPair : EnumPair
{
    [Authored] protected List<TPair> StateObjects { get; private set; } = [];

    protected sealed override void Show(Enum value) => Show(StateObjects.FindAll(pair => pair.EnumVal == value.ToString()));

    protected abstract void Show(List<TPair> matches);
}
