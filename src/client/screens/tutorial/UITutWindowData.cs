namespace Starwhisker.Screens;

/// <summary>One message of a tutorial; its sender keeps it, to ask the window to leave.</summary>
public sealed class UITutWindowData : UIWindowData
{
    // On a lifetime that nothing else holds, so that it goes when the message does.
    /// <summary>Asks the window to play its close animation; does nothing once it has closed.</summary>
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
