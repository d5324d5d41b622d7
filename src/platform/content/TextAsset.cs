using System.Text;

namespace Starwhisker.Platform;

/// <summary>A file that its user parses.</summary>
[AssetFile(".json", ".xml", ".txt")]
public sealed class TextAsset(AssetFile file) : Asset
{
    /// <summary>The most bytes of a text: the content's texts are some kilobytes, so a bigger one is a mistake.</summary>
    public const int MaxLength = 1 << 20;

    public string FileName { get; } = file.Name;

    /// <summary>The file's UTF-8 bytes, without a byte order mark.</summary>
    /// <remarks>A file over <see cref="MaxLength"/> is refused before it is read, so that it costs neither time nor memory.</remarks>
    public byte[] Bytes { get; } = new FileInfo(file.FullPath).Length > MaxLength
        ? throw new ContentException($"{file.Name}: the file is larger than {MaxLength / 1024} KB, the most that a text may be.")
        : Encoding.UTF8.GetBytes(file.ReadText());

    public string Text => Encoding.UTF8.GetString(Bytes);
}
