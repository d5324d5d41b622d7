namespace Starwhisker.Framework;

/// <summary>A count of holders whose listeners run, once each, when the last holder lets go.</summary>
public sealed class KeepReference(Lifetime lifetime)
{
    private readonly Lifetime _lifetime = lifetime;
    private readonly List<Action> _listeners = [];
    private int _count;

    /// <summary>Takes a hold that lasts until the given lifetime or the keeper's own ends.</summary>
    public void Keep(Lifetime lifetime)
    {
        // Counted last: an ended lifetime refuses the release, and such a hold could never be given back.
        Lifetime.Intersection(_lifetime, lifetime).Lifetime.AddAction(Release);
        _count++;
    }

    /// <summary>Takes a hold that is released by terminating the result.</summary>
    public Lifetime.Definition Keep()
    {
        var definition = Lifetime.Define(Lifetime.Eternal);
        try
        {
            Keep(definition.Lifetime);
            return definition;
        }
        catch
        {
            definition.Terminate();
            throw;
        }
    }

    public void AddAction(Action listener)
    {
        if (_listeners.Contains(listener))
            throw new ArgumentException(null, nameof(listener));

        _listeners.Add(listener);
    }

    private void Release()
    {
        if (--_count == 0)
            Fire();
    }

    private void Fire()
    {
        // Taken out first, so that a listener may take a new hold and wait for it.
        var listeners = _listeners.ToArray();
        _listeners.Clear();
        try
        {
            foreach (var listener in listeners)
                listener();
        }
        catch
        {
            _listeners.InsertRange(0, listeners);
            throw;
        }
    }
}
