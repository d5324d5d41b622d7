namespace Starwhisker.Play;

// Every tween has the icon as its target, so that one kill ends them all.
public sealed partial class ItemView
{
    private const float SamePlace = 0.001f;

    public bool IsAnimateRemove { get; set; }

    public bool IsAnimateGenerate { get; set; }

    /// <summary>Swells and vanishes: where it is, or on the way to another point of the scene.</summary>
    /// <param name="distanceDelta">The longest way of the items that merge there together.</param>
    public void AnimateRemove(float duration, Vector2 endingPosition, float distanceDelta, Action onComplete)
    {
        if (_look is not { Root: var root, Icon: var icon } look)
            return;

        ResetIcon(look);
        IsAnimateRemove = true;
        root.SetAsLastSibling();
        icon.TweenScale(1.3f * look.IconDefaultScale, 0.9f * duration).Ease(TweenTransitions.Quadratic.InOut);

        var distance = Vector2.Distance(root.Position, endingPosition);
        var end = distance > SamePlace ? Merge(look, duration, endingPosition, distance / distanceDelta) : Shrink(icon, duration);
        end.OnComplete(() => IsAnimateRemove = false).OnComplete(onComplete);
    }

    /// <summary>Grows from nothing to its full size.</summary>
    public void AnimateGenerate(float duration, float delay)
    {
        if (_look is not { } look)
            return;

        ResetIcon(look);
        IsAnimateGenerate = true;
        look.Icon.LocalScale = Vector2.Zero;
        look.Icon.TweenScale(look.IconDefaultScale, duration).Delay(delay).OnComplete(() => IsAnimateGenerate = false);
    }

    /// <summary>Bounces after a travel, the higher the longer that was.</summary>
    /// <param name="back">The way on the board that the item has come from.</param>
    public void AnimateFallEnding(int pathCount, Point back, Action? onComplete = null)
    {
        if (_look is not { } look)
            return;

        ResetIcon(look);
        var lift = 0.1f * pathCount * Vector2.Normalize(new(back.X, -back.Y));
        var bounce = Swing(look, 1 - pathCount / 100f, lift, _settings.FallTime * pathCount, loops: 2);
        if (onComplete is not null)
            bounce.OnComplete(onComplete);
    }

    /// <summary>Nudges twice towards a point of the scene, as a hint.</summary>
    public void AnimateAvailableSwap(Vector2 toPosition)
    {
        if (_look is not { } look)
            return;

        ResetIcon(look);
        Swing(look, 0.98f, 0.2f * look.Root.ToLocal(toPosition), _settings.AvailableSwapAnimationTime, loops: 4);
    }

    /// <summary>Trembles for one frame; at a ratio of 1 it is back in its place.</summary>
    public void AnimateShake(float ratio)
    {
        var offset = new Vector2(Chance.Source.NextSingle() - 0.5f, Chance.Source.NextSingle() - 0.5f) / 5;
        Transform?.LocalPosition = ratio < 1 ? _worldPosition + offset : _worldPosition;
    }

    /// <summary>Gives way to a blast, less and later the farther it is.</summary>
    /// <param name="effectDelay">The distance from the blast, in tiles; the wave passes over the item at the blast itself.</param>
    public void AnimateForseBlowEffect(Vector2 direction, float effectDelay, float effectDuration, Curve curve)
    {
        if (_look is not { } look || IsAnimateRemove)
            return;

        look.Icon.TweenLocalPosition(direction * 6.5f / effectDelay, effectDuration)
            .Delay(0.025f * effectDelay)
            .Ease(curve)
            .OnComplete(UpdatePosition);
    }

    private static Motion Merge(Look look, float duration, Vector2 target, float shareOfLongest)
    {
        var flight = 0.5f * duration * shareOfLongest;
        Tweens.Run(look.Icon, 0.2f * duration, ratio => look.ItemIcon.Color = look.IconDefaultScaleColor.WithAlpha(1 - ratio))
            .Delay(0.8f * duration);
        return look.Icon.TweenLocalPosition(look.Root.ToLocal(target), flight).Delay(0.9f * flight);
    }

    private static Motion Shrink(Transform icon, float duration)
    {
        icon.ShakeRotation(duration, degrees: 20, vibrations: 2);
        return icon.TweenScale(0, 0.2f * duration).Delay(0.7f * duration);
    }

    private static Motion Swing(Look look, float scale, Vector2 offset, float duration, int loops)
    {
        look.Icon.TweenScale(scale * look.IconDefaultScale, duration).Loops(loops, backAndForth: true);
        return look.Icon.TweenLocalPosition(offset, duration).Loops(loops, backAndForth: true);
    }
}
