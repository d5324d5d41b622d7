namespace Starwhisker.Game;

/// <summary>The game's input module: an element marked with <see cref="IgnoreOnPointerEnter"/> lets the map be dragged.</summary>
public sealed class GameInputModule : IgnoreOnPointEnterInputModule;
