namespace Starwhisker.Platform;

/// <summary>The machine under the game: a desktop window, or a test that plays the part of one.</summary>
public interface IHost
{
    /// <summary>The size of the picture, in pixels.</summary>
    Vector2 PixelSize { get; }

    /// <summary>Nothing is drawn while this is false.</summary>
    bool IsVisible { get; }

    IRenderer Renderer { get; }

    /// <summary>A clock that only runs forwards; frames are measured by it.</summary>
    TimeSpan Elapsed { get; }

    /// <summary>The calendar clock with the local offset, which the player may set to anything.</summary>
    DateTimeOffset Now { get; }

    /// <summary>The folder that keeps this user's data.</summary>
    string UserFolder { get; }

    bool TryDequeueInput(out InputEvent input);

    /// <summary>Tells the player of a failure that the game cannot survive, or of one that loses their progress.</summary>
    void ShowError(string message);
}
