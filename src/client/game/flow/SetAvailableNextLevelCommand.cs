/*
 * Merges a won level's result into the profile, then makes the following level available.
 */
namespace Starwhisker.Game;

/// <summary>Keeps the best result of a won level, and unlocks the level after it.</summary>
internal sealed class SetAvailableNextLevelCommand : ICommand
{
    [Inject] private readonly SetAvailableNextLevelMessage _message = null!;
    [Inject] private readonly UserController _user = null!;

    public void Execute()
    {
        var (result, info) = _message;
        var won = _user.GetUserLocation(info.LocationId)[info.Level];
        won.Available = true;
        // Stars and score are kept apart: a saved 3 stars and 500 points, replayed for 2 and 800,
        // become 3 and 800.
        won.Stars = Math.Max(won.Stars, result.Stars);
        won.Score = Math.Max(won.Score, result.Score);

        if (_user.GetNextLevel(new(info.LocationId, info.Level)) is not { } next)
            return;

        _user.Unlock(next);
        // Moved after the unlocking, since setting it notifies listeners.
        if (next.LocationId != info.LocationId)
            _user.LocationId = next.LocationId;
    }
}
