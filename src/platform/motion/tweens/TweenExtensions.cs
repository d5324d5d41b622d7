namespace Starwhisker.Platform;

/// <summary>The ready-made tweens; the target of each is the thing that it is called on.</summary>
public static class TweenExtensions
{
    extension(Transform transform)
    {
        public Motion TweenPosition(Vector2 to, float duration) =>
            Tweens.To(transform, () => transform.Position, value => transform.Position = value, to, duration);

        public Motion TweenLocalPosition(Vector2 to, float duration) =>
            Tweens.To(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, to, duration);

        public Motion TweenLocalX(float to, float duration) => Tweens.To(
            transform,
            () => transform.LocalPosition.X,
            x => transform.LocalPosition = transform.LocalPosition with { X = x },
            to,
            duration);

        public Motion TweenLocalY(float to, float duration) => Tweens.To(
            transform,
            () => transform.LocalPosition.Y,
            y => transform.LocalPosition = transform.LocalPosition with { Y = y },
            to,
            duration);

        public Motion TweenScale(Vector2 to, float duration) =>
            Tweens.To(transform, () => transform.LocalScale, value => transform.LocalScale = value, to, duration);

        public Motion TweenScale(float to, float duration) => transform.TweenScale(new Vector2(to), duration);

        public Motion TweenRotation(float degrees, float duration) =>
            Tweens.To(transform, () => transform.LocalRotation, value => transform.LocalRotation = value, degrees, duration);

        /// <summary>Flies at an even speed along a smooth curve from the first of the scene points to the last.</summary>
        public Motion TweenPath(IEnumerable<Vector2> points, float duration)
        {
            var spline = new Spline([.. points]);
            return Tweens.Run(transform, duration, ratio => transform.Position = spline.At(ratio));
        }

        /// <summary>Swells by <paramref name="punch"/> and springs back to the scale that it had.</summary>
        /// <param name="vibrato">Swings to the second; there is always one.</param>
        /// <param name="elasticity">How far, from 0 to 1, it swings the other way.</param>
        public Motion PunchScale(Vector2 punch, float duration, int vibrato = 10, float elasticity = 1)
        {
            var swings = Math.Max(1, (int)(vibrato * duration));
            return Swing(transform, duration, swings, swing => swing % 2 == 0 ? 1 : -elasticity, () =>
            {
                var rest = transform.LocalScale;
                return share => transform.LocalScale = rest + punch * share;
            });
        }

        /// <summary>Rocks from side to side, less each time, and ends at the rotation that it had.</summary>
        /// <param name="randomness">How uneven the swings are: at 180 one may be missed altogether.</param>
        public Motion ShakeRotation(float duration, float degrees, int vibrations = 10, float randomness = 90)
        {
            var side = Chance.Source.Next(2) * 2 - 1;
            float Reach(int swing) => (swing % 2 == 0 ? side : -side) * (1 - Chance.Source.NextSingle() * randomness / 180);

            return Swing(transform, duration, vibrations, Reach, () =>
            {
                var rest = transform.LocalRotation;
                return share => transform.LocalRotation = rest + degrees * share;
            });
        }
    }

    extension(RectTransform rect)
    {
        public Motion TweenAnchoredPosition(Vector2 to, float duration) =>
            Tweens.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, duration);
    }

    extension(Drawable drawable)
    {
        public Motion TweenColor(Color to, float duration) =>
            Tweens.To(drawable, () => drawable.Color, value => drawable.Color = value, to, duration);

        public Motion TweenAlpha(float to, float duration) =>
            Tweens.To(drawable, () => drawable.Color.A, alpha => drawable.Color = drawable.Color.WithAlpha(alpha), to, duration);
    }

    extension(CanvasGroup group)
    {
        public Motion TweenAlpha(float to, float duration) =>
            Tweens.To(group, () => group.Alpha, alpha => group.Alpha = alpha, to, duration);
    }

    extension(Material material)
    {
        public Motion TweenColor(Color to, float duration) =>
            Tweens.To(material, () => material.Color, value => material.Color = value, to, duration);

        public Motion TweenAlpha(float to, float duration) =>
            Tweens.To(material, () => material.Color.A, alpha => material.Color = material.Color.WithAlpha(alpha), to, duration);
    }

    /// <summary>Goes from 0 through dying swings back to 0.</summary>
    private static Motion Swing(Transform target, float duration, int swings, Func<int, float> reach, Func<Action<float>> begin)
    {
        float[] peaks = [0, .. Enumerable.Range(0, swings).Select(swing => reach(swing) * (swings - swing) / swings), 0];
        return Tweens.Begin(target, duration, () =>
        {
            var show = begin();
            return ratio =>
            {
                var along = ratio * (swings + 1);
                var index = Math.Clamp((int)along, 0, swings);
                show(float.Lerp(peaks[index], peaks[index + 1], TweenTransitions.Sinusoidal.InOut(along - index)));
            };
        }).Ease(TweenTransitions.Linear);
    }
}
