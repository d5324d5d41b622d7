/*
 * Holds the tutorial, step and active flag that TutorialEngine reads, and leaves it to subclasses
 * to set them between Start and Stop.
 */
namespace Starwhisker.Play;

/// <summary>Runs the tutorials of one kind.</summary>
internal abstract class TutorialProcessor
{
    public PlayerTutorialDescription? Description { get; protected set; }

    public StepDescription? Step { get; protected set; }

    public bool IsActive { get; protected set; }

    [Inject] protected Lifetime EngineLifetime { get; private set; } = null!;

    public abstract void Start(int tutorialNumber);

    public abstract void Stop();

    protected virtual void OnInitialize() { }

    /// <summary>
    /// TutorialEngine injects before it initializes, so OnInitialize can use EngineLifetime.
    /// </summary>
    [Initialize]
    private void InitializeProcessor() => OnInitialize();
}
