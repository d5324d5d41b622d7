namespace Starwhisker.Screens;

/// <summary>Shows a bonus item going off: a burst, a sweep along its row or column, or sparks around its diamond.</summary>
internal sealed class ItemLevelEffectCommand : LevelEffectCommand<ItemLevelEffectEvent>
{
    private const float FadeTime = 0.5f;
    private const float WaveTime = 0.3f;
    private const int WaveRadius = 100;

    /// <summary>A sweep runs a little past the last tile.</summary>
    private const float Overshoot = 1.1f;

    protected override void Execute(ItemLevelEffectEvent evt)
    {
        if (EffectProvider.GetLevelEffect(evt.Item.Id) is { } pool)
            ShowArea(pool, evt.Item, evt.ItemPosition);

        if (evt.Item.Id == ItemId.Green)
            ForseWaveAnimation(evt.ItemPosition, WaveRadius);

        ContinueTutorial();
        Hud?.SetNewRequirments();
    }

    private void ShowArea(TemplatePoolFactory<Transform> pool, Item item, Point tile)
    {
        // A line is measured from the middle of the board, so that it reaches both ends wherever the item is.
        var bounds = PlayerContext.Bounds;
        switch (item.Id)
        {
            case ItemId.Green or ItemId.Red or ItemId.Violet:
                SetQuadEffect(pool, tile);
                break;
            case ItemId.White when GetOffsetPoints(item, tile with { X = bounds.Width / 2 + 1 }) is [_, ..] row:
                SetHorizontalLineEffect(pool, tile, leftTo: row[0], rightTo: row[^1]);
                break;
            case ItemId.Blue when GetOffsetPoints(item, tile with { Y = bounds.Height / 2 + 1 }) is [_, ..] column:
                SetVerticalLineEffect(pool, tile, topTo: column[0], downTo: column[^1]);
                break;
            case ItemId.Yellow:
                var outline = GetOffsetPoints(item, tile).Where(point => point != tile);
                SetRombEffect(pool, [.. outline.OrderByDescending(point => GetGradus(tile, point))]);
                break;
        }
    }

    private void SetQuadEffect(TemplatePoolFactory<Transform> pool, Point tile)
    {
        var effect = Show(pool, tile);
        After(Settings.ActivationTime, () => ReleaseMe(pool, effect));
    }

    private void SetHorizontalLineEffect(TemplatePoolFactory<Transform> pool, Point from, Point leftTo, Point rightTo)
    {
        SweepTo(rightTo).LocalScale = Vector2.One;
        SweepTo(leftTo).LocalScale = new(-1, 1);

        Transform SweepTo(Point end) =>
            Sweep(pool, from, BoardPosition(from) with { X = Overshoot * BoardPosition(end).X }, Settings.ActivationTime);
    }

    private void SetVerticalLineEffect(TemplatePoolFactory<Transform> pool, Point from, Point topTo, Point downTo)
    {
        foreach (var end in (ReadOnlySpan<Point>)[topTo, downTo])
            Sweep(pool, from, BoardPosition(from) with { Y = Overshoot * BoardPosition(end).Y }, Settings.ActivationTime / 2);
    }

    /// <summary>Runs a spark from each point of the outline to the next, where that is one diagonal step away.</summary>
    private void SetRombEffect(TemplatePoolFactory<Transform> pool, Point[] outline)
    {
        foreach (var (index, point) in outline.Index())
        {
            var next = outline[(index + 1) % outline.Length];
            if (Math.Abs(next.X - point.X) == 1 && Math.Abs(next.Y - point.Y) == 1)
                Sweep(pool, point, BoardPosition(next), Settings.ActivationTime);
        }
    }

    private Transform Sweep(TemplatePoolFactory<Transform> pool, Point from, Vector2 to, float duration)
    {
        var effect = Show(pool, from);
        effect.TweenLocalPosition(to, duration).Ease(Easings.FlashIn).OnComplete(() => ReleaseMe(pool, effect));
        return effect;
    }

    private void ReleaseMe(TemplatePoolFactory<Transform> pool, Transform effect) =>
        Finish(pool, effect, FadeTime, withChildren: false);

    /// <summary>Pushes every other item away from the blast for a moment.</summary>
    private void ForseWaveAnimation(Point centre, int effectRadius)
    {
        var curve = EffectProvider.GetAnimationCurve();
        foreach (var view in PlayerContext.View.Items.ToList())
        {
            var away = view.Transform!.LocalPosition - BoardPosition(centre);
            if (away != Vector2.Zero && MathF.Max(MathF.Abs(away.X), MathF.Abs(away.Y)) <= effectRadius)
                view.AnimateForseBlowEffect(Vector2.Normalize(away), away.Length(), WaveTime, curve);
        }
    }

    /// <summary>The tiles that the item would hit from the anchor, in the order of the rules.</summary>
    private Point[] GetOffsetPoints(Item item, Point anchor)
    {
        var offsets = PlayerContext.Player.ItemsDescription.Require(item.Id).GetLevel(item.Level).Activator?.Offsets ?? [];
        return [.. offsets.Select(offset => anchor + offset).Where(IsTile)];
    }

    private float GetGradus(Point from, Point to) => (BoardPosition(to) - BoardPosition(from)).ToAngle360(-Vector2.UnitY);
}
