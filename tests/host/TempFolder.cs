using System.Text;

namespace Starwhisker.Testing;

/// <summary>A folder of a test's own, deleted with everything in it when the test ends.</summary>
public sealed class TempFolder : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("starwhisker-");

    public string Subfolder(string name) => _root.CreateSubdirectory(name).FullName;

    public void Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    public void Write(string name, byte[] bytes)
    {
        var file = new FileInfo(Path.Join(_root.FullName, name));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, bytes);
    }

    public void Dispose()
    {
        if (Directory.Exists(_root.FullName))
            _root.Delete(recursive: true);
    }
}
