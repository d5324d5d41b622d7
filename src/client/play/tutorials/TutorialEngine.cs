namespace Starwhisker.Play;

/// <summary>Keeps a processor running until as many tutorials as the script holds have been completed in this run.</summary>
internal sealed class TutorialEngine
{
    private readonly PlayerTutorial _script;
    private readonly Dictionary<TutorialType, TutorialProcessor> _processors;
    private readonly StoragePath _tutorialNumber;
    private readonly IActionQueue _actionQueue;
    private TutorialProcessor? _current;

    public TutorialEngine(PlayerTutorial script, TutorialContext context)
    {
        _script = script;
        _tutorialNumber = context.Storage["tutorialNumber"];
        _tutorialNumber.IntValue = 0;
        _actionQueue = context.Injector.Require<IActionQueue>();
        _processors = new() { [TutorialType.Level] = new TutorialLevelProcessor(this, script) };
        foreach (var processor in _processors.Values)
        {
            context.Injector.Inject(processor);
            Initializer<TutorialProcessor>.Initialize(processor);
        }
    }

    public bool IsTutorial => _current is { IsActive: true };

    public PlayerTutorialDescription? Description => _current?.Description;

    public StepDescription? Step => _current?.Step;

    private bool HasMore => _tutorialNumber.IntValue < _script.Descriptions.Count;

    public void Start() => _actionQueue.Enqueue(ProcessTutorial);

    /// <summary>Counts a completed tutorial, and goes on to wait for the next.</summary>
    public void Next() => _actionQueue.Enqueue(() =>
    {
        if (HasMore)
            _tutorialNumber.IntValue++;

        ProcessTutorial();
    });

    private void ProcessTutorial()
    {
        _current?.Stop();
        _current = HasMore ? _processors[TutorialType.Level] : null;
        _current?.Start(_tutorialNumber.IntValue);
    }
}
