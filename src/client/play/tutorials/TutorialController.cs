namespace Starwhisker.Play;

/// <summary>Runs the tutorials, and tells the rest of the game whether one is running.</summary>
public sealed class TutorialController : GameController
{
    private const string ScriptPath = "PlayerTutorial";
    internal const string StorageKey = "Game.Controllers.TutorialController";

    [Inject] private readonly StorageController _storage = null!;

    private TutorialEngine _tutorialEngine = null!;

    /// <summary>Only the script decides this, so setting it does nothing.</summary>
    public bool IsTutorial
    {
        get => _tutorialEngine.IsTutorial;
        set { }
    }

    /// <summary>The tutorial of the level that is played; ask <see cref="IsTutorial"/> first.</summary>
    public PlayerTutorialDescription? Description => _tutorialEngine.Description;

    /// <summary>The step that is running, also once it has made the tutorial inactive; null when there is none.</summary>
    public StepDescription? Step => _tutorialEngine.Step;

    /// <summary>The swap that the running tutorial asks for, if any.</summary>
    public Swap? ExpectedSwap =>
        IsTutorial ? Step?.Positions.Swap ?? Description?.Positions.ElementAtOrDefault(StepsTutActions)?.Swap : null;

    public int StepsTutActions => 0;

    /// <summary>Has the script read on a worker, ahead of the start that needs it.</summary>
    public static void ReadAhead(ContentLibrary content) => content.Prefetch<PlayerTutorial>(ScriptPath);

    // A level's tutorial follows the level's own signals and ends with its lifetime, so these notices need no answer.
    public void SubscribeOnContinueTutorial(Lifetime lifetime, Action listener) { }

    public void ContinueTutorial(StepCompleteReason reason) { }

    public void OpenLastWindow() { }

    public void DestroyTutorial() { }

    public void SubscribtionActions() { }

    protected override void OnInitialize()
    {
        var context = new TutorialContext(Lifetime, Context, _storage.Get(StorageKey));
        _tutorialEngine = new(Assets.Require<PlayerTutorial>(ScriptPath), context);
        _tutorialEngine.Start();
    }
}
