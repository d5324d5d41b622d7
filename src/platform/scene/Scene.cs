/*
 * Holds the tree's roots and passes the frame's phases on to the components. Components enlist for
 * the callbacks they override, and each phase calls one list after any pending starts. Destruction
 * is queued by due time and carried out by DestroyDue.
 */
namespace Starwhisker.Platform;

/// <summary>Every object of the running game; there is one scene, from start to exit.</summary>
public sealed class Scene
{
    private readonly CallbackList _starts = new(Callback.Start);
    private readonly CallbackList _fixedSteps = new(Callback.FixedStep);
    private readonly CallbackList _updates = new(Callback.Update);
    private readonly CallbackList _lateUpdates = new(Callback.LateUpdate);
    private readonly PriorityQueue<SceneEntity, (double Time, long Order)> _doomed = new();
    /// <summary>
    /// Breaks ties, so that entities due at the same time go in the order of their requests.
    /// </summary>
    private long _doomedCount;
    private float _unsteppedTime;

    internal Scene() { }

    public static Scene Current => Runtime.Current.Scene;

    public IReadOnlyList<Transform> Roots => RootList;

    /// <summary>Every object, active or not, parents before their children.</summary>
    public IEnumerable<SceneObject> Objects => RootList.SelectMany(root => root.SceneObject.Branch());

    internal List<Transform> RootList { get; } = [];

    internal RoutineRunner Routines { get; } = new();

    /// <summary>
    /// The caller leaves out callbacks that the component is already listed for, since a list
    /// accepts duplicates and would call it twice a round.
    /// </summary>
    internal void Enlist(Component component, Callback wanted)
    {
        _starts.Add(component, wanted);
        _fixedSteps.Add(component, wanted);
        _updates.Add(component, wanted);
        _lateUpdates.Add(component, wanted);
    }

    internal void FixedSteps()
    {
        // The remainder carries over: from zero, a delta of 0.05 with steps of 0.02 runs two
        // rounds and keeps 0.01.
        for (_unsteppedTime += Time.Delta; _unsteppedTime >= Time.FixedDelta; _unsteppedTime -= Time.FixedDelta)
            Run(_fixedSteps);
    }

    internal void Update() => Run(_updates);

    internal void LateUpdate() => Run(_lateUpdates);

    internal void Broadcast(Callback callback)
    {
        // Copied first, because a callback may change the tree while it is being walked.
        foreach (var component in Objects.SelectMany(item => item.Components).Where(item => item.IsActiveAndEnabled).ToList())
            component.Call(callback);
    }

    internal void DestroyLater(SceneEntity entity, float delay) =>
        _doomed.Enqueue(entity, (Time.Elapsed + delay, _doomedCount++));

    internal void DestroyDue()
    {
        while (_doomed.TryPeek(out _, out var due) && due.Time <= Time.Elapsed)
            _doomed.Dequeue().DestroyNow();
    }

    /// <summary>Destroys the oldest root first: the start object, which takes down what it built in its own order.</summary>
    internal void DestroyAll()
    {
        // Ends only because destroying a root takes it out of RootList; roots added meanwhile are
        // destroyed too.
        while (RootList.Count > 0)
            RootList[0].SceneObject.DestroyNow();
    }

    private void Run(CallbackList list)
    {
        _starts.CallAll();
        list.CallAll();
    }
}
