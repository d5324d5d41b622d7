using System.Xml;
using System.Xml.Linq;

namespace Starwhisker.Platform;

/// <summary>A file of the content folder.</summary>
/// <param name="Name">Its path inside the folder, with its extension: what an error calls it.</param>
/// <param name="FullPath">Where it is on this machine.</param>
public sealed record AssetFile(string Name, string FullPath)
{
    /// <summary>The most bytes of a text: the content's texts are some kilobytes, so a bigger one is a mistake.</summary>
    /// <remarks>A longer text is refused before it is read, so that it costs neither time nor memory.</remarks>
    public const int MaxTextLength = 1 << 20;

    public string Extension => Path.GetExtension(Name);

    /// <summary>The whole file, for the formats that are not text, whose own readers bound what they hold.</summary>
    public byte[] ReadBytes() => File.ReadAllBytes(FullPath);

    public string ReadText()
    {
        RefuseIfTooLong();
        return File.ReadAllText(FullPath);
    }

    /// <summary>The root element; it and everything in it can say where it stands, for <see cref="ContentException"/>.</summary>
    public XElement ReadXml()
    {
        RefuseIfTooLong();
        try
        {
            using var reader = XmlReader.Create(File.OpenRead(FullPath), new()
            {
                DtdProcessing = DtdProcessing.Prohibit,
                IgnoreComments = true,
                IgnoreWhitespace = true,
                CloseInput = true,
            });
            var root = XElement.Load(reader, LoadOptions.SetLineInfo);
            foreach (var node in root.DescendantsAndSelf().SelectMany(element => element.Attributes().Prepend<XObject>(element)))
                node.AddAnnotation(new SourceLine(Name, ((IXmlLineInfo)node).LineNumber));

            return root;
        }
        catch (XmlException exception)
        {
            throw new ContentException($"{new SourceLine(Name, exception.LineNumber)}: {exception.Message}", exception);
        }
    }

    private void RefuseIfTooLong()
    {
        if (new FileInfo(FullPath).Length > MaxTextLength)
            throw new ContentException($"{Name}: the file is larger than {MaxTextLength / 1024} KB, the most that a text may be.");
    }
}

/// <summary>Where an element or attribute was written, which stays with it when an include moves it.</summary>
internal sealed record SourceLine(string File, int Line)
{
    public override string ToString() => $"{File}({Line})";
}
