using System.Text;

namespace Starwhisker.Platform;

/// <summary>A file that its user parses.</summary>
[AssetFile(".json", ".xml", ".txt")]
public sealed class TextAsset(AssetFile file) : Asset
{
    public string FileName { get; } = file.Name;

    /// <summary>The file's UTF-8 bytes, without a byte order mark.</summary>
    /// <remarks>A file over <see cref="AssetFile.MaxTextLength"/> is refused before it is read.</remarks>
    public byte[] Bytes { get; } = Encoding.UTF8.GetBytes(file.ReadText());

    public string Text => Encoding.UTF8.GetString(Bytes);
}
