using System.Xml.Linq;

namespace Starwhisker.Platform;

/// <summary>A mistake in a content file; the message begins with the file, and with the line where there is one.</summary>
public sealed class ContentException(string message, Exception? inner = null) : Exception(message, inner)
{
    public ContentException(XObject where, string problem, Exception? inner = null)
        : this($"{where.Annotation<SourceLine>()}: {problem}", inner) { }
}
