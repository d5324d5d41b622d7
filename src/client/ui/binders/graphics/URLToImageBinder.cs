/*
 * Turns a bound address into a routine that waits for the download behind a spinner, then hides
 * the spinner and may fade the image in.
 */
using System.Collections;

namespace Starwhisker.UI;

/// <summary>Downloads the picture at an address into an image that has none yet.</summary>
public sealed class URLToImageBinder : ValueBinder<string?>
{
    private const float FadeTime = 0.3f;

    [Authored] private Image? _sprite;
    [Authored] private SceneObject? _spinner;
    [Authored] private bool _transparentOnNull;

    private Image Image => Own(ref _sprite);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_transparentOnNull && Image.Sprite is null)
            Image.Color = Image.Color.WithAlpha(0);
    }

    protected override void Show(string? value)
    {
        // Once the image has a sprite, a later address no longer replaces it.
        if (string.IsNullOrEmpty(value) || Image.Sprite is not null)
            return;

        _spinner?.SetActive(true);
        StartRoutine(FetchTexture(value));
    }

    private IEnumerator FetchTexture(string address)
    {
        yield return Image.Download(address);
        _spinner?.SetActive(false);
        // A failed download leaves the sprite null, and the image then stays clear.
        if (_transparentOnNull && Image.Sprite is not null)
            Image.TweenAlpha(1, FadeTime).Unscaled();
    }
}
