using System.Xml.Linq;

namespace Starwhisker.Platform;

/// <summary>A mistake in a content file; the message begins with the file, and with the line where there is one.</summary>
public sealed class ContentException(string message, Exception? inner = null) : Exception(message, inner)
{
    public ContentException(XObject where, string problem, Exception? inner = null)
        : this($"{where.Annotation<SourceLine>()}: {problem}", inner) { }

    /// <summary>Reads from a file, and makes whatever goes wrong there a mistake that names it.</summary>
    /// <param name="file">The file's name, or the resource path that stands for it.</param>
    /// <remarks>A mistake that was already named, with its line where it has one, is left as it is.</remarks>
    public static T In<T>(string file, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            throw new ContentException($"{file}: {exception.Message}", exception);
        }
    }

    /// <inheritdoc cref="In{T}"/>
    public static void In(string file, Action read) => In(file, () =>
    {
        read();
        return true;
    });
}
