namespace Starwhisker.Play;

/// <summary>What the pointer has done on the board.</summary>
public enum LevelEvent { None, Down, Up, Enter, Exit, Hover, DragBegin, Drag, DragEnd }
