namespace Starwhisker.Screens;

/// <summary>Gives a little jump whenever the text or the picture on its own object changes.</summary>
public sealed class PopOnChange : Component
{
    /// <summary>What jumps; unset, it is this object.</summary>
    public Transform? Moving;

    public ParticleSystem? Sparks;
    public float Strength = 0.35f;
    public float Duration = 0.25f;

    private Text? _text;
    private Image? _image;
    private object? _shown;
    private bool _hasLooked;

    protected override void OnCreate()
    {
        (_text, _image) = (GetComponent<Text>(), GetComponent<Image>());
        Moving ??= Transform;
    }

    // What changed while it was hidden is no news.
    protected override void OnEnable() => _hasLooked = false;

    protected override void OnLateUpdate()
    {
        var current = (object?)_text?.Value ?? _image?.Sprite;
        if (_hasLooked && !Equals(current, _shown))
        {
            Tweens.Complete(Moving!);
            Moving!.PunchScale(new(Strength), Duration, vibrato: 0, elasticity: 1);
            Sparks?.Play();
        }

        (_shown, _hasLooked) = (current, true);
    }
}
