using System.Collections;

namespace Starwhisker.UI;

/// <summary>The loading curtain, which appears at once and fades away.</summary>
public sealed class UIPreloaderComponent : Component
{
    [Authored] private CanvasGroup _canvasGroup = null!;
    [Authored] private float _showTime = 0.2f;
    [Authored] private float _hideTime = 0.2f;

    private RoutineHandle? _showFade;
    private RoutineHandle? _hideFade;

    /// <summary>Fades back in if the curtain was still fading out; otherwise it is opaque in this very frame.</summary>
    public void Show()
    {
        StopRoutine(_hideFade);
        _hideFade = null;
        SceneObject.SetActive(true);
        _showFade ??= StartRoutine(Fade(_showTime, 1));
    }

    public void Hide()
    {
        if (!SceneObject.ActiveInHierarchy)
            return;

        StopRoutine(_showFade);
        _showFade = null;
        _hideFade ??= StartRoutine(Fade(_hideTime, 0));
    }

    public void SetAlpha(float ratio, float alpha)
    {
        _canvasGroup.Alpha = float.Lerp(_canvasGroup.Alpha, alpha, Math.Clamp(ratio, 0, 1));

        // What shows through it can be clicked; the faint end of the fade is most of its length.
        _canvasGroup.CatchesPointer = MathF.Max(alpha, _canvasGroup.Alpha) > 0.5f;
    }

    protected override void OnEnable() => _canvasGroup.Alpha = 1;

    private IEnumerator Fade(float duration, float alpha)
    {
        for (var passed = Time.Delta; passed < duration; passed += Time.Delta)
        {
            SetAlpha(passed / duration, alpha);
            yield return null;
        }

        SetAlpha(1, alpha);
        SceneObject.SetActive(alpha > 0);
    }
}
