using System.Text;

namespace Starwhisker.Play;

/// <summary>Reads the contents of a level's file.</summary>
public static class LevelDescriptionParser
{
    /// <param name="source">What an error calls the file.</param>
    public static LevelDescription Parse(byte[] bytes, string source = "level") =>
        LevelReader.Read(Encoding.UTF8.GetString(bytes), source);
}
