namespace Starwhisker.Platform;

/// <summary>An animator's booleans, integers and triggers, all as numbers; one that was never set is zero.</summary>
internal sealed class AnimatorParameters
{
    private readonly Dictionary<string, int> _values = [];
    private readonly HashSet<string> _triggers = [];

    public int this[string name]
    {
        get => _triggers.Contains(name) ? 1 : _values.GetValueOrDefault(name);
        set => _values[name] = value;
    }

    public void Fire(string trigger) => _triggers.Add(trigger);

    public void Consume(string trigger) => _triggers.Remove(trigger);

    public void ConsumeAll() => _triggers.Clear();
}
