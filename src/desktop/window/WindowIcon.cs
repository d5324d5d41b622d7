namespace Starwhisker.Desktop;

/// <summary>The pixels of the window's icon: square, RGBA, not premultiplied.</summary>
internal sealed record WindowIcon(byte[] Pixels)
{
    public const int Side = 128;

    private const string Name = "Sprites/Title/Icon.svg";

    /// <summary>Null if it cannot be read: the game can do without.</summary>
    public static WindowIcon? Render(string contentFolder)
    {
        try
        {
            return new(new Texture(new AssetFile(Name, Path.Join(contentFolder, Name))).ToPixels(Side, Side));
        }
        catch (Exception exception)
        {
            Log.Warning($"{Name}: {exception.Message}");
            return null;
        }
    }
}
