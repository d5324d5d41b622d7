namespace Starwhisker.Play;

/// <summary>Keeps a processor running until as many tutorials as the script holds have been completed in this run.</summary>
internal sealed class TutorialEngine
{
    private readonly PlayerTutorial _tutorialDescription;
    private readonly Dictionary<TutorialType, TutorialProcessor> _tutorialProcessors;
    private readonly StoragePath _tutorialNumber;
    private readonly IActionQueue _actionQueue;
    private readonly HashSet<PlayerTutorialDescription> _completed = [];
    private TutorialProcessor? _currentProcessor;

    public TutorialEngine(PlayerTutorial script, TutorialContext context)
    {
        _tutorialDescription = script;
        _tutorialNumber = context.Storage["tutorialNumber"];
        _tutorialNumber.IntValue = 0;
        _actionQueue = context.Injector.Require<IActionQueue>();
        _tutorialProcessors = new() { [TutorialType.Level] = new TutorialLevelProcessor(this, script) };
        foreach (var processor in _tutorialProcessors.Values)
        {
            context.Injector.Inject(processor);
            Initializer<TutorialProcessor>.Initialize(processor);
        }
    }

    public bool IsTutorial => _currentProcessor is { IsActive: true };

    public PlayerTutorialDescription? Description => _currentProcessor?.Description;

    public StepDescription? Step => _currentProcessor?.Step;

    private bool HasMore => _tutorialNumber.IntValue < _tutorialDescription.Descriptions.Count;

    public void Start() => _actionQueue.Enqueue(ProcessTutorial);

    /// <summary>Goes on to wait for the next tutorial.</summary>
    /// <param name="completed">The tutorial whose last step was done, if it was; each counts once in a run, however often it is played.</param>
    public void Next(PlayerTutorialDescription? completed) => _actionQueue.Enqueue(() =>
    {
        if (completed is not null && _completed.Add(completed) && HasMore)
            _tutorialNumber.IntValue++;

        ProcessTutorial();
    });

    private void ProcessTutorial()
    {
        _currentProcessor?.Stop();
        _currentProcessor = HasMore ? _tutorialProcessors[TutorialType.Level] : null;
        _currentProcessor?.Start(_tutorialNumber.IntValue);
    }
}
