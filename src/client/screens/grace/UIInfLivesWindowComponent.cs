namespace Starwhisker.Screens;

/// <summary>The view of the notice of unlimited lives, which can only be closed.</summary>
public sealed class UIInfLivesWindowComponent : UIWindowComponent;
