using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Starwhisker.Platform;

/// <summary>What one of the two preference files held when it was read, and how far it could be trusted.</summary>
internal sealed record PreferenceCopy(string Path, Dictionary<string, object> Values, bool IsDamaged, DateTime WrittenAt)
{
    // A profile with every level played is a few kilobytes; a file thousands of times longer is not one, and reading it
    // would take the memory of the whole game.
    private const int MaxLength = 4 << 20;

    /// <summary>
    /// Null when the file is missing, is not a regular file, is past the bound or is no JSON object. A value that does not
    /// read, or that the game cannot use, is left out, and the copy is damaged.
    /// </summary>
    public static PreferenceCopy? TryRead(string path, OwnKeys own)
    {
        if (!System.IO.Path.Exists(path))
            return null;

        if (!FileKind.IsRegular(path))
        {
            Log.Error($"{path} is not a regular file, and is set aside unopened");
            return null;
        }

        try
        {
            var writtenAt = File.GetLastWriteTimeUtc(path);
            if (ReadText(path) is not { } text)
            {
                Log.Error($"{path} is longer than {MaxLength >> 20} MB, far more than a profile, and is set aside");
                return null;
            }

            using var json = JsonDocument.Parse(text);
            return Parse(path, json.RootElement, writtenAt, own);
        }
        catch (Exception exception)
        {
            Log.Error($"{path} cannot be read and is set aside: {exception.Message}");
            return null;
        }
    }

    /// <summary>The keys of this copy that the game writes.</summary>
    public HashSet<string> GameKeys(OwnKeys own) => [.. Values.Keys.Where(own.Holds)];

    /// <summary>The text, or null when it goes on past the bound: a file may be a link to a device that never ends.</summary>
    private static string? ReadText(string path)
    {
        // Reads the encoding from a byte order mark, as File.ReadAllText does.
        using var reader = new StreamReader(path);
        var text = new StringBuilder();
        var chunk = new char[4096];
        for (int read; (read = reader.Read(chunk)) > 0;)
        {
            if (text.Length + read > MaxLength)
                return null;

            text.Append(chunk, 0, read);
        }

        return text.ToString();
    }

    private static PreferenceCopy Parse(string path, JsonElement root, DateTime writtenAt, OwnKeys own)
    {
        var values = new Dictionary<string, object>();
        var isDamaged = false;
        foreach (var entry in root.EnumerateObject())
        {
            var name = TryGet(() => entry.Name);
            var value = TryGet(() => ParseValue(entry.Value));
            if (name is null)
            {
                Log.Error($"{path}: the key of {Crop(entry.ToString())} is not valid text, and the entry is left out; " +
                          "the file is set aside");
                isDamaged = true;
            }
            else if (value is null)
            {
                Log.Error($"{path}: \"{name}\" holds {Crop(entry.Value.GetRawText())}, which is no whole 32-bit number, " +
                          "text or float, and is left out; the file is set aside");
                isDamaged = true;
            }
            else if (own.Refuse(name, value) is { } reason)
            {
                Log.Error($"{path}: \"{name}\" holds {Crop(entry.Value.GetRawText())}, which the game cannot use ({reason}), " +
                          "and is left out; the file is set aside");
                isDamaged = true;
            }
            else if (!values.TryAdd(name, value))
            {
                Log.Error($"{path}: \"{name}\" is given twice, and the last is kept; the file is set aside");
                values[name] = value;
                isDamaged = true;
            }
        }

        return new(path, values, isDamaged, writtenAt);
    }

    private static T? TryGet<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (InvalidOperationException)
        {
            // A text with half of a surrogate pair in it.
            return null;
        }
    }

    private static object? ParseValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => value.TryGetInt32(out var number) ? number : null,
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Object => value.TryGetProperty("float", out var text) && text.ValueKind == JsonValueKind.String &&
                                float.TryParse(text.GetString(), NumberStyles.Float | NumberStyles.AllowThousands,
                                    CultureInfo.InvariantCulture, out var real)
            ? real
            : null,
        _ => null,
    };

    /// <summary>The start of a value as it is written, on one line, so that a log line stays one line.</summary>
    private static string Crop(string text)
    {
        text = string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        return text.Length <= 40 ? text : text[..40] + "…";
    }
}
