namespace Starwhisker.Game;

/// <summary>The player's lives; losing the last one for the first time starts the grace.</summary>
public sealed class UserLives(Lifetime lifetime, StoragePath node, UserNewbie newbie)
    : UserResourceValue(lifetime, node, GameConstants.InitialLives)
{
    private readonly UserStorageValue<int> _maxLives = new(lifetime, node["maxLives"], GameConstants.MaxLives);

    public override int Current
    {
        get => GetValue();
        set => throw new InvalidOperationException("use Add or Remove method");
    }

    public int MaxLives => _maxLives.Current;

    public bool IsFull => Current >= MaxLives;

    public bool HasLives => newbie.Activated || Current > 0;

    /// <summary>Keeping within the maximum is up to the caller.</summary>
    public void Add(int count) => SetValue(Counts.Add(Current, count));

    public void Remove()
    {
        if (newbie.Activated)
            return;

        if (!HasLives)
            throw new InvalidOperationException();

        SetValue(Current - 1);
        if (Current == 0 && newbie.Available)
            newbie.Activate();
    }
}
