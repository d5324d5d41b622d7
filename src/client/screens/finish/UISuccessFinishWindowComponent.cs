/*
 * Presents a won level by playing its stars and score as timed routines. The window assigns Stars
 * and Score once on opening, and each setter starts a coroutine that runs over the following
 * frames. The exit and next buttons only raise signals, so the window decides where they lead.
 * Those signals exist from OnInitialize on, which must therefore come before any subscription.
 */
using System.Collections;

namespace Starwhisker.Screens;

/// <summary>The view of the success window, in which the stars land one by one and the score counts up.</summary>
public sealed class UISuccessFinishWindowComponent : UIFinishWindowComponent
{
    [Authored] private Animator[] _stars = [];
    [Authored] private float _starsDelay = 1;
    [Authored] private float _startStarAnimDelay = 0.5f;
    [Authored] private Animator _textAnimation = null!;
    [Authored] private Text _livesLeft = null!;
    [Authored] private Text _pointsText = null!;

    private Signal _onExit = null!;
    private Signal _onNext = null!;
    private int _starsValue;
    private int _points;

    /// <summary>The two looks of the window.</summary>
    public enum StateWindow
    {
        Win,
        Lose,
    }

    /// <summary>
    /// Typed as the general Enum, so the compiler does not hold callers to StateWindow values.
    /// </summary>
    [Bindable] public Enum State { get; set => Set(ref field, value); } = StateWindow.Win;

    [Bindable] public string ScoreText => $"{_points}";

    public int Stars
    {
        get => _starsValue;
        set => StartRoutine(SetStars(value));
    }

    /// <summary>
    /// Reading gives the number on display at that moment, which during the count-up is below the
    /// score that was assigned.
    /// </summary>
    public int Score
    {
        get => _points;
        set => StartRoutine(AnimateScore(value));
    }

    public string? LivesLeft
    {
        get => _livesLeft.Value;
        set => _livesLeft.Value = value;
    }

    public void SubscribeOnExit(Lifetime lifetime, Action listener) => _onExit.Subscribe(lifetime, listener);

    public void SubscribeOnNext(Lifetime lifetime, Action listener) => _onNext.Subscribe(lifetime, listener);

    public void FireClickExit() => _onExit.Fire();

    public void OnNextClick() => _onNext.Fire();

    protected override void OnInitialize()
    {
        base.OnInitialize();
        _onExit = new(Lifetime);
        _onNext = new(Lifetime);
        _pointsText.Value = LocalizedTerms.Points;
    }

    private IEnumerator SetStars(int stars)
    {
        // The field starts at 0, so a level with no stars ends here without any delay.
        if (stars == _starsValue)
            yield break;

        // Stored before the first wait, so that assigning the same number again during the
        // animation does not start a second run.
        _starsValue = stars;
        yield return Wait.Seconds(_startStarAnimDelay);

        // Take stops at the end of the array, so a number above the authored stars lights just
        // those there are.
        foreach (var star in _stars.Take(stars))
        {
            star.Enabled = true;
            yield return Wait.Seconds(_starsDelay);
        }
    }

    private IEnumerator AnimateScore(int score)
    {
        // The count-up lasts as long as the text's clip, which keeps the two in step. A length of
        // 0 skips the loop, and with it the division, and the score shows at once.
        var total = _textAnimation.ClipLength;
        for (var passed = 0f; passed < total; passed += Time.Delta)
        {
            // With a score of 1000 and a clip of 2 seconds, 0.5 seconds in gives 0.5 / 2 * 1000 =
            // 250; the cast drops any fraction.
            Set(ref _points, (int)(passed / total * score), nameof(ScoreText));
            yield return null;
        }

        // The loop ends before passed / total reaches 1, so the exact score has to be set here.
        Set(ref _points, score, nameof(ScoreText));
    }
}
