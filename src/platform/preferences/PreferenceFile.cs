using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Starwhisker.Platform;

/// <summary>The preferences on disk: one JSON file, replaced whole by a rename, and a spare copy of it.</summary>
internal sealed class PreferenceFile(string folder)
{
    private readonly string _path = Path.Join(folder, "preferences.json");
    private readonly string _sparePath = Path.Join(folder, "preferences.spare.json");
    private readonly HashSet<string> _unreadable = [];

    public Dictionary<string, object> Read() => TryRead(_path) ?? TryRead(_sparePath) ?? [];

    public bool TryWrite(IEnumerable<KeyValuePair<string, object>> values)
    {
        try
        {
            var bytes = Format(values);
            Directory.CreateDirectory(folder);
            Replace(_path, bytes);
            Replace(_sparePath, bytes);
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"{_path} could not be written: {exception.Message}");
            return false;
        }
    }

    private static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static ReadOnlySpan<byte> Format(IEnumerable<KeyValuePair<string, object>> values)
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
        return buffer.WrittenSpan;
    }

    private static object ParseValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => value.GetInt32(),
        JsonValueKind.String => value.GetString()!,
        _ => float.Parse(value.GetProperty("float").GetString()!, CultureInfo.InvariantCulture),
    };

    private Dictionary<string, object>? TryRead(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(path));
            return json.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => ParseValue(entry.Value));
        }
        catch (Exception exception)
        {
            Log.Error($"{path} cannot be read and is set aside: {exception.Message}");
            _unreadable.Add(path);
            TrySetAside(path);
            return null;
        }
    }

    private void TrySetAside(string path)
    {
        try
        {
            SetAside(path);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"{path} could not be set aside: {exception.Message}");
        }
    }

    private void SetAside(string path)
    {
        if (_unreadable.Contains(path) && File.Exists(path))
        {
            var names = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable{number}");
            File.Move(path, names.First(name => !Path.Exists(name)));
        }

        _unreadable.Remove(path);
    }

    private void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        // An unreadable file that could not be moved at the start must still not be overwritten.
        SetAside(path);

        var temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
