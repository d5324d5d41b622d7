namespace Starwhisker.Screens;

/// <summary>Makes one picture of the effects on the tiles of a cast: they start in turn, and the first leads.</summary>
public sealed class SpellEffectComponent : Component
{
    /// <summary>What every tile shows.</summary>
    [Authored] private readonly SceneObject _tile = null!;

    /// <summary>What the cast shows once, on its first tile.</summary>
    [Authored] private readonly SceneObject _lead = null!;

    /// <summary>The seconds from the start of the first tile to that of the last.</summary>
    [Authored] private readonly float _spread = 0;

    /// <summary>Whether the lead passes over all the tiles in that time.</summary>
    [Authored] private readonly bool _leadTravels = false;

    /// <param name="places">Where in the scene the tiles of the cast are.</param>
    /// <param name="index">Which of them is this effect's.</param>
    public void Join(IReadOnlyList<Vector2> places, int index)
    {
        if (index == 0)
        {
            _lead.SetActive(true);
            if (_leadTravels && places.Count > 1)
                _lead.Transform.TweenPath(places, _spread).Ease(TweenTransitions.Linear);
        }
        else if (_spread > 0)
        {
            _tile.SetActive(false);
            Tweens.Timer(_spread * index / (places.Count - 1), () => _tile.SetActive(true), _tile);
        }
    }
}
