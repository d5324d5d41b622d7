namespace Starwhisker.Screens;

/// <summary>One message of a tutorial; its sender keeps it, to ask the window to leave.</summary>
public sealed class UITutWindowData : UIWindowData
{
    /// <summary>Asks the window to play its close animation; does nothing once it has closed.</summary>
    /// <remarks>Nothing else holds its lifetime, so it goes when the message does.</remarks>
    public Signal NeedClose => field ??= new(new Lifetime());

    /// <summary>A completion message keeps the template's button and layout.</summary>
    public bool Complete { get; init; }

    /// <summary>Already translated.</summary>
    public string Text { get; init; } = "";

    public bool IsVertical { get; init; }

    public int Step { get; init; }

    public bool UseButtonClose { get; init; }

    /// <summary>The parts of the scene that the message must not cover; read on every frame.</summary>
    public IReadOnlyList<Rect> KeepClear { get; init; } = [];
}
