using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Starwhisker.Platform;

/// <summary>The preferences on disk: one JSON file, replaced whole by a rename, and a spare copy of it.</summary>
internal sealed class PreferenceFile(string folder, OwnKeys own)
{
    private readonly string _path = Path.Join(folder, "preferences.json");
    private readonly string _sparePath = Path.Join(folder, "preferences.spare.json");

    // Moved away only when something is about to take their place, so that a game that ends before it saves finds them again.
    private readonly HashSet<string> _setAside = [];

    public Dictionary<string, object> Read()
    {
        var main = ReadCopy(_path);
        var spare = ReadCopy(_sparePath);
        if (main is null || spare is null)
            return (main ?? spare)?.Values ?? [];

        if ((main.IsStrayBeside(spare, own) ? main : spare.IsStrayBeside(main, own) ? spare : null) is { } stray)
        {
            var kept = stray == main ? spare : main;
            var (held, of) = stray.Held(kept, own);
            Log.Error($"{stray.Path} holds {held} of the {of} keys of the game in {kept.Path}, which is read instead; " +
                      "the file is set aside");
            _setAside.Add(stray.Path);
            return kept.Values;
        }

        return (spare.IsBetterThan(main) ? spare : main).Values;
    }

    /// <summary>Writes both copies, the spare even when the main file cannot be replaced; gives the first file that failed.</summary>
    public (string Path, string Reason)? TryWrite(IEnumerable<KeyValuePair<string, object>> values)
    {
        var bytes = Format(values);
        var failure = TryReplace(_path, bytes);
        var spareFailure = TryReplace(_sparePath, bytes);
        return failure ?? spareFailure;
    }

    private static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static byte[] Format(IEnumerable<KeyValuePair<string, object>> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new() { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            json.WritePropertyName(key);
            if (value is int number)
            {
                json.WriteNumberValue(number);
            }
            else if (value is float real)
            {
                // JSON has one kind of number, and none for infinities.
                json.WriteStartObject();
                json.WriteString("float", real.ToString(CultureInfo.InvariantCulture));
                json.WriteEndObject();
            }
            else
            {
                json.WriteStringValue((string)value);
            }
        }

        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    private PreferenceCopy? ReadCopy(string path)
    {
        var copy = PreferenceCopy.TryRead(path);
        if (copy is null ? File.Exists(path) : copy.IsDamaged)
            _setAside.Add(path);

        return copy;
    }

    private (string Path, string Reason)? TryReplace(string path, byte[] bytes)
    {
        try
        {
            Directory.CreateDirectory(folder);
            Replace(path, bytes);
            return null;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"{path} could not be written: {exception.Message}");
            return (path, exception.Message);
        }
    }

    private void Replace(string path, byte[] bytes)
    {
        if (_setAside.Contains(path) && File.Exists(path))
        {
            var names = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable{number}");
            File.Move(path, names.First(name => !Path.Exists(name)));
        }

        _setAside.Remove(path);

        var temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
