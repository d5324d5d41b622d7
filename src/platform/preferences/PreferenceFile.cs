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

        var (mainKeys, spareKeys) = (main.GameKeys(own), spare.GameKeys(own));
        var (chosen, chosenKeys, other, otherKeys) = IsBetter(spare, spareKeys.Count, main, mainKeys.Count)
            ? (spare, spareKeys, main, mainKeys)
            : (main, mainKeys, spare, spareKeys);

        // The game writes both copies whole, with the same keys, so two copies whose keys differ were not both written by
        // it, and the one that is not read may be all that is left of the player's progress.
        if (!other.IsDamaged && !chosenKeys.SetEquals(otherKeys))
        {
            var why = chosenKeys.Count > otherKeys.Count ? "more" : "as many, and is the newer";
            Log.Error($"{chosen.Path} and {other.Path} hold different keys of the game, {chosenKeys.Count} and " +
                      $"{otherKeys.Count}, so the game did not write both; {chosen.Path} holds {why}, and is read; " +
                      $"{other.Path} is set aside");
            _setAside.Add(other.Path);
        }

        return chosen.Values;
    }

    /// <summary>Writes both copies, the spare even when the main file cannot be replaced; gives the first file that failed.</summary>
    /// <remarks>What was set aside goes first, so that neither copy is written while the other still waits to be kept.</remarks>
    public (string Path, string Reason)? TryWrite(IEnumerable<KeyValuePair<string, object>> values)
    {
        var bytes = Format(values);
        var failure = TrySetAside(_path);
        var spareFailure = TrySetAside(_sparePath);
        failure ??= TryReplace(_path, bytes);
        spareFailure ??= TryReplace(_sparePath, bytes);
        return failure ?? spareFailure;
    }

    /// <summary>
    /// A whole copy beats a damaged one; then the one that holds more of the game's keys, since the other cannot have been
    /// written with it; then the newer, since the older may have failed to be replaced.
    /// </summary>
    /// <param name="held">How many of the game's keys the copy holds.</param>
    /// <param name="theirs">How many the other holds.</param>
    private static bool IsBetter(PreferenceCopy copy, int held, PreferenceCopy other, int theirs)
    {
        if (copy.IsDamaged != other.IsDamaged)
            return other.IsDamaged;

        return held != theirs ? held > theirs : copy.WrittenAt > other.WrittenAt;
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
        var copy = PreferenceCopy.TryRead(path, own);
        if (copy is null ? Path.Exists(path) : copy.IsDamaged)
            _setAside.Add(path);

        return copy;
    }

    private (string Path, string Reason)? TrySetAside(string path) => Try(path, () =>
    {
        if (!_setAside.Contains(path))
            return;

        var names = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable{number}");
        var name = names.First(name => !Path.Exists(name));
        if (Directory.Exists(path))
            Directory.Move(path, name);
        else if (Path.Exists(path))
            File.Move(path, name);

        _setAside.Remove(path);
    });

    private (string Path, string Reason)? TryReplace(string path, byte[] bytes) => Try(path, () =>
    {
        Directory.CreateDirectory(folder);
        var temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    });

    private static (string Path, string Reason)? Try(string path, Action change)
    {
        try
        {
            change();
            return null;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"{path} could not be written: {exception.Message}");
            return (path, exception.Message);
        }
    }
}
