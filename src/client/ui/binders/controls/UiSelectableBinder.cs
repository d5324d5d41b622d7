namespace Starwhisker.UI;

/// <summary>Another name for <see cref="InteractableEnableBinder"/>.</summary>
public sealed class UiSelectableBinder : InteractableEnableBinder;
