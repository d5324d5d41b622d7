/*
 * Reads and writes a node's own value as int, float, string or long, with bool kept as an int. A
 * setter fills its cache, writes to the provider and saves at once; a getter prefers the cache.
 * GetValue and SetValue choose the typed property by type argument. Int, float and string use the
 * same key but separate caches, so a write of one kind leaves the caches of the others as they
 * were.
 */
namespace Starwhisker.Framework;

public partial class Persistence
{
    // Filled by a write or a default, never by a read.
    private int? _intCache;
    private long? _longCache;
    private float? _floatCache;
    private string? _stringCache;

    public static IReadOnlyList<Type> AvailableTypes { get; } =
        [typeof(int), typeof(string), typeof(float), typeof(long), typeof(bool)];

    public int IntValue
    {
        // While the cache is empty, each read goes to the provider with a default of 0.
        get => _intCache ?? Provider.GetInt(StoreKey);
        set
        {
            _intCache = value;
            Provider.SetInt(StoreKey, value);
            Provider.Save();
        }
    }

    public bool BoolValue
    {
        // Any nonzero int reads as true, though the setter writes only 1 or 0.
        get => IntValue != 0;
        set => IntValue = value ? 1 : 0;
    }

    public float FloatValue
    {
        get => _floatCache ?? Provider.GetFloat(StoreKey);
        set
        {
            _floatCache = value;
            Provider.SetFloat(StoreKey, value);
            Provider.Save();
        }
    }

    public string StringValue
    {
        get => _stringCache ?? Provider.GetString(StoreKey);
        set
        {
            _stringCache = value;
            Provider.SetString(StoreKey, value);
            Provider.Save();
        }
    }

    /// <summary>Stored as two 32-bit words, since the store has no wider number.</summary>
    public long LongValue
    {
        get => _longCache ?? ReadLong();
        set
        {
            _longCache = value;
            // Both words go in before the single Save. IsStored and SetDefaultValue check only the
            // key of the right word, so it must be written along with the left.
            Provider.SetInt(GetRightLongPath(StoreKey), GetRight(value));
            Provider.SetInt(GetLeftLongPath(StoreKey), GetLeft(value));
            Provider.Save();
        }
    }

    /// <summary>Whether a value was ever written here; a default does not count.</summary>
    public bool IsStored => Provider.HasKey(StoreKey) || Provider.HasKey(GetRightLongPath(StoreKey));

    /// <summary>
    /// FullPath is null for a root without a key, and the provider takes a non-null string.
    /// </summary>
    private string StoreKey => FullPath ?? "";

    public static string GetRightLongPath(string path) => path + "@0";

    public static string GetLeftLongPath(string path) => path + "@32";

    /// <summary>
    /// The shift keeps the sign, so -1 gives -1 here and in GetRight.
    /// </summary>
    public static int GetLeft(long value) => (int)(value >> 32);

    /// <summary>
    /// Keeps the low 32 bits, whose top bit becomes the sign: 4294967295 gives a right word of -1
    /// and a left word of 0.
    /// </summary>
    public static int GetRight(long value) => (int)value;

    /// <summary>
    /// The uint cast keeps the sign of the right word from spreading over the left: 0 and -1 give
    /// 4294967295 and not -1.
    /// </summary>
    public static long CombineToLong(int left, int right) => ((long)left << 32) | (uint)right;

    /// <summary>Says what the node reads as while nothing is stored; the default itself is never written.</summary>
    public void SetDefaultValue(object? value)
    {
        // Each case caches the stored value if there is one and the default otherwise. Null
        // matches no case and throws, even when meant for a string.
        switch (value)
        {
            case int number:
                _intCache = Provider.GetInt(StoreKey, number);
                break;
            case bool flag:
                _intCache = Provider.GetInt(StoreKey, flag ? 1 : 0);
                break;
            case float number:
                _floatCache = Provider.GetFloat(StoreKey, number);
                break;
            case string text:
                _stringCache = Provider.GetString(StoreKey, text);
                break;
            case long number:
                // One default can't be passed through two word reads, so the key check decides
                // between the stored value and the default.
                _longCache = Provider.HasKey(GetRightLongPath(StoreKey)) ? ReadLong() : number;
                break;
            default:
                throw NotSupported(value?.GetType());
        }
    }

    public T GetValue<T>()
    {
        // C# has no direct cast from int to T, hence the step through object; the exact type test
        // makes the unboxing succeed. An enum or an int? matches no branch and throws.
        if (typeof(T) == typeof(int))
            return (T)(object)IntValue;
        if (typeof(T) == typeof(bool))
            return (T)(object)BoolValue;
        if (typeof(T) == typeof(float))
            return (T)(object)FloatValue;
        if (typeof(T) == typeof(string))
            return (T)(object)StringValue;
        if (typeof(T) == typeof(long))
            return (T)(object)LongValue;

        throw NotSupported(typeof(T));
    }

    /// <summary>
    /// Takes the same types as GetValue, and the property setters do the caching and saving.
    /// </summary>
    public void SetValue<T>(T value)
    {
        if (typeof(T) == typeof(int))
            IntValue = (int)(object)value!;
        else if (typeof(T) == typeof(bool))
            BoolValue = (bool)(object)value!;
        else if (typeof(T) == typeof(float))
            FloatValue = (float)(object)value!;
        else if (typeof(T) == typeof(string))
            StringValue = value as string ?? "";
        else if (typeof(T) == typeof(long))
            LongValue = (long)(object)value!;
        else
            throw NotSupported(typeof(T));
    }

    internal static ArgumentException NotSupported(Type? type) => new($"type not supported: {type?.FullName ?? "null"}");

    private long ReadLong() =>
        CombineToLong(Provider.GetInt(GetLeftLongPath(StoreKey)), Provider.GetInt(GetRightLongPath(StoreKey)));
}
