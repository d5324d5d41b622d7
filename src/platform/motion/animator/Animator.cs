namespace Starwhisker.Platform;

/// <summary>Plays keyframed clips, going from one to another as its booleans, integers and triggers say.</summary>
/// <remarks>Whenever it is enabled it starts again from its first clip. Once a clip has ended it writes nothing.</remarks>
public sealed class Animator : Component, IAfterLoad
{
    /// <summary>Shared clips and transitions, which come after the animator's own.</summary>
    public AnimatorMachine? Machine;

    public AnimationClip[] Clips = [];
    public AnimatorTransition[] Transitions = [];
    public float Speed = 1;

    /// <summary>Starts anywhere in the first clip, so that copies of one decoration do not move in step.</summary>
    public bool RandomStart;

    private readonly AnimatorParameters _parameters = new();
    private BoundClip[]? _clips;
    private AnimatorTransition[] _transitions = [];
    private BoundClip? _clip;
    private float _time;
    private float _age;
    private float _blend;
    private int _nextEvent;
    private int _plays;
    private bool _hasEnded;
    private bool _isAwake;

    /// <summary>Whether it has been enabled and is in a clip. Parameters may be set before that.</summary>
    public bool IsInitialized => _clip is not null;

    /// <summary>The name of the clip that is playing or has ended.</summary>
    public string? State => _clip?.Name;

    /// <summary>The length in seconds of that clip; before there is one, of the first.</summary>
    public float ClipLength => _clip?.Length ?? AllClips.FirstOrDefault()?.Duration ?? 0;

    private IEnumerable<AnimationClip> AllClips => Clips.Concat(Machine?.Clips ?? []);

    public bool GetBool(string name) => _parameters[name] != 0;

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    public int GetInteger(string name) => _parameters[name];

    public void SetInteger(string name, int value)
    {
        _parameters[name] = value;
        _isAwake = true;
    }

    /// <summary>The trigger stays set until a transition uses it up, or the animator is disabled.</summary>
    public void SetTrigger(string name)
    {
        _parameters.Fire(name);
        _isAwake = true;
    }

    public void ResetTrigger(string name) => _parameters.Consume(name);

    /// <summary>Goes straight to the start of a clip.</summary>
    public void Play(string clip) => Enter(Find(clip), blend: 0);

    // Binding the template itself brings a wrong name to light when the file is read, with its line.
    void IAfterLoad.OnAfterLoad() => Bind();

    protected override void OnEnable()
    {
        if (Bind() is [var first, ..])
            Enter(first, blend: 0, RandomStart ? Chance.Source.NextSingle() * first.Length : 0);
    }

    protected override void OnDisable() => _parameters.ConsumeAll();

    protected override void OnUpdate()
    {
        if (!_isAwake || _clip is null)
            return;

        TakeTransition();
        Advance(Time.Delta * Speed);
    }

    private BoundClip[] Bind()
    {
        if (_clips is not null)
            return _clips;

        _clips = [.. AllClips.Select(clip => new BoundClip(clip, SceneObject))];
        _transitions =
        [
            .. Transitions,
            .. Machine?.Transitions ?? [],
            .. _clips
                .Where(clip => clip.Next is not null)
                .Select(clip => new AnimatorTransition { From = clip.Name, To = clip.Next! }),
        ];

        foreach (var transition in _transitions)
            _ = (Find(transition.To), Find(transition.From ?? transition.To));

        return _clips;
    }

    private BoundClip Find(string name)
    {
        foreach (var clip in Bind())
        {
            if (clip.Name == name)
                return clip;
        }

        throw new ArgumentException($"there is no clip '{name}'");
    }

    private void TakeTransition()
    {
        foreach (var transition in _transitions)
        {
            if (!transition.IsOpen(_clip!.Name, _hasEnded, _parameters))
                continue;

            transition.When?.ConsumeTriggers(_parameters);
            Enter(Find(transition.To), transition.Blend);
            return;
        }

        _isAwake = !_hasEnded || _clip!.Loops;
    }

    private void Enter(BoundClip clip, float blend, float time = 0)
    {
        (_clip, _time, _age, _blend, _nextEvent, _hasEnded, _isAwake) = (clip, time, 0, blend, 0, false, true);
        _plays++;
        foreach (var channel in clip.Channels)
            channel.Begin();

        Show(time);
    }

    private void Advance(float delta)
    {
        if (!_isAwake)
            return;

        var (clip, play) = (_clip!, _plays);
        _age += delta;
        _time += delta;
        var wraps = clip.Loops && _time >= clip.Length;
        _hasEnded = wraps || (_time >= clip.Length && _age >= _blend);
        Show(wraps ? _time % clip.Length : MathF.Min(_time, clip.Length));

        // An event may start another clip, and then the rest of this one is void.
        while (play == _plays && _nextEvent < clip.Events.Length && clip.Events[_nextEvent].Time <= _time)
            clip.Events[_nextEvent++].Call.Invoke([]);

        if (wraps && play == _plays)
            (_time, _nextEvent) = (_time % clip.Length, 0);
    }

    private void Show(float time)
    {
        var weight = _age < _blend ? _age / _blend : 1;
        foreach (var channel in _clip!.Channels)
            channel.Show(time, weight);
    }
}
