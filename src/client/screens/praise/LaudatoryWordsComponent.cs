/*
 * Turns the length of a streak into a word and spawns an object for it under the loaded level's
 * content. Show picks the data and calls Init, which builds a fully transparent sprite; OnStart
 * then plays the sound and starts the tweens, so Init has to come first. The object arranges its
 * own destruction, so callers keep no reference to it.
 */
namespace Starwhisker.Screens;

/// <summary>A word of praise that swells over the board after a long streak of matches, and fades again.</summary>
public sealed class LaudatoryWordsComponent : Component
{
    public const string PresetPath = "LaudatoryWords";

    private const int UnpraisedMatches = 3;
    private const int HighestWord = 5;

    private AudioClip? _clip;
    private SpriteRenderer _spriteRenderer = null!;

    /// <summary>Praises a streak of that many matches, if it deserves it. A level must be loaded.</summary>
    public static void Show(int matchesCount)
    {
        // Four matches give word 1, and eight or more give word 5; three or fewer give an id below
        // 1, and then nothing is loaded or shown.
        var id = Math.Min(matchesCount - UnpraisedMatches, HighestWord);
        if (id >= 1 && Assets.Load<LaudatoryWordsPreset>(PresetPath)?.GetWordData(id) is { } data)
            SceneObject.Create("LaudatoryWord").AddComponent<LaudatoryWordsComponent>().Init(data);
    }

    public void Init(LaudatoryWordsPreset.LaudatoryWordData data)
    {
        var location = GameContext.Context.UIContext.TransformProvider.Location;
        Transform.SetParent(location.SceneObject.GetComponentInChildren<LevelComponent>()!.Content);
        (Transform.LocalPosition, Transform.LocalScale) = (Vector2.Zero, Vector2.One);

        _clip = data.Clip;
        _spriteRenderer = SceneObject.Create("Sprite", Transform).AddComponent<SpriteRenderer>();
        _spriteRenderer.Sprite = data.GetCurrentSprite(Localization.Language.Name);
        _spriteRenderer.Color = Color.White.WithAlpha(0);
        (_spriteRenderer.Layer, _spriteRenderer.Order) = (SortingLayer.Effects, 100);
        _spriteRenderer.Transform.LocalScale = new(0.8f);
    }

    protected override void OnStart()
    {
        GameContext.Context.GetController<GameAudioController>().PlayShortFX(_clip);
        _spriteRenderer.TweenAlpha(1, 0.8f).OnComplete(() => _spriteRenderer.TweenAlpha(0, 1));
        _spriteRenderer.Transform.TweenScale(1.1f, 1);
        // Fading in takes 0.8 seconds and fading out 1, so the word is invisible after about 1.8,
        // before its object goes.
        SceneObject.Destroy(2.5f);
    }
}
