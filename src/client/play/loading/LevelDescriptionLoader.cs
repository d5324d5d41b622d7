namespace Starwhisker.Play;

/// <summary>Loads one level's description, afresh for every request, and parses it on a worker.</summary>
public sealed class LevelDescriptionLoader(UserController user, Lifetime ownLifetime, LocationId location, int level)
{
    [Inject] private readonly ResourceManager _resources = null!;
    [Inject] private readonly ThreadPoolExecutor _executor = null!;

    /// <summary>Calls one of the two back on the main thread, unless the lifetime ends first.</summary>
    /// <param name="onFail">Hears of a file that is missing or broken; without it, that is logged.</param>
    public void ExecuteOnReady(Lifetime lifetime, Action<LevelDescription> listener, Action<Exception>? onFail = null)
    {
        var request = Lifetime.Intersection(ownLifetime, lifetime);
        var path = System.IO.Path.ChangeExtension(user.GetLevelData(location, level).Path, null);
        var loading = request.Lifetime.DefineNested();
        _resources.Get<TextAsset>(path).LoadAsync(loading.Lifetime, result =>
        {
            loading.Terminate();

            // Not at once: another request may be next in line for the same text.
            request.Lifetime.AddAction(result.Collect);
            if (result.Result is not { } text)
                Fail(result.Error ?? new ContentException($"{path}: the level's file is missing."));
            else
                _executor.QueueUserWorkItem(() => LevelDescriptionParser.Parse(text.Bytes, text.FileName)).Then(Succeed, Fail);
        });

        void Succeed(LevelDescription description) => Answer(() => listener(description));

        void Fail(Exception error) => Answer(() => (onFail ?? (exception => Log.Exception(exception)))(error));

        void Answer(Action callback)
        {
            if (request.IsTerminated)
                return;

            request.Terminate();
            callback();
        }
    }
}
