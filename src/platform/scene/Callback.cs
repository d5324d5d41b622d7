using System.Collections.Concurrent;
using System.Reflection;

namespace Starwhisker.Platform;

/// <summary>The calls that the scene makes on a component.</summary>
[Flags]
internal enum Callback
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    FixedStep = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    FocusGained = 1 << 8,
    FocusLost = 1 << 9,
    Paused = 1 << 10,
    Resumed = 1 << 11,
    Quit = 1 << 12,
}

/// <summary>Finds the frame callbacks that a component type overrides, so that the others cost nothing.</summary>
internal static class FrameCallbacks
{
    private static readonly Callback[] All = [Callback.Start, Callback.FixedStep, Callback.Update, Callback.LateUpdate];
    private static readonly ConcurrentDictionary<Type, Callback> ByType = new();

    public static Callback Of(Type type) => ByType.GetOrAdd(type, Find);

    private static Callback Find(Type type) => All
        .Where(callback => type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
            != typeof(Component))
        .Aggregate(Callback.None, (found, callback) => found | callback);
}
