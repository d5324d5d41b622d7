/*
 * Joins a saved switch and a saved volume, forwarding changes of either to one signal that passes
 * this object, so listeners must read both values themselves.
 */
namespace Starwhisker.Game;

/// <summary>The saved switch and volume of the sound effects.</summary>
public class UserSoundValue
{
    private readonly Signal<UserSoundValue> _onChange;

    public UserSoundValue(Lifetime lifetime, StoragePath node)
    {
        _onChange = new(lifetime);
        // The switch is stored on the node itself, the volume one level below it.
        Enabled = new(lifetime, node, true);
        Volume = new(lifetime, node["volume"], 1);
        Enabled.SubscribeOnChange(lifetime, _ => _onChange.Fire(this));
        Volume.SubscribeOnChange(lifetime, _ => _onChange.Fire(this));
    }

    public UserStorageValue<bool> Enabled { get; }

    public UserStorageValue<float> Volume { get; }

    public void SubscribeOnChange(Lifetime lifetime, Action<UserSoundValue> listener) => _onChange.Subscribe(lifetime, listener);
}
