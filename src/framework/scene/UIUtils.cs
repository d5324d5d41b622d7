/*
 * Wraps listener, text, sprite and activation calls on interface elements, so that callers need no
 * check of their own. Most methods pass the element through Alive, which turns a destroyed one
 * into null, and the null-conditional operator then skips the call or assignment. The class keeps
 * no state.
 */
namespace Starwhisker.Framework;

/// <summary>Shortcuts for interface elements that do nothing when the element is missing or destroyed.</summary>
public static class UIUtils
{
    public static void AddClickListener(Button? button, Action listener) => Alive(button)?.OnClick.AddListener(listener);

    public static void RemoveClickListener(Button? button, Action listener) => Alive(button)?.OnClick.RemoveListener(listener);

    public static void AddValueChangeListener(Slider? slider, Action<float> listener) =>
        Alive(slider)?.OnValueChanged.AddListener(listener);

    public static void RemoveValueChangeListener(Slider? slider, Action<float> listener) =>
        Alive(slider)?.OnValueChanged.RemoveListener(listener);

    public static void AddToggleListener(Toggle? toggle, Action<bool> listener) =>
        Alive(toggle)?.OnValueChanged.AddListener(listener);

    public static void RemoveValueChangeListener(Toggle? toggle, Action<bool> listener) =>
        Alive(toggle)?.OnValueChanged.RemoveListener(listener);

    public static void SetText(Text? textField, string? text) => Alive(textField)?.Value = text;

    /// <summary>
    /// The default stands in for a missing or destroyed element only; a living one whose text is
    /// null still gives null.
    /// </summary>
    public static string? GetText(Text? textField, string? defaultValue = null) =>
        textField.Exists() ? textField.Value : defaultValue;

    public static void SetActive(SceneObject? sceneObject, bool active) => Alive(sceneObject)?.SetActive(active);

    public static Sprite? GetSprite(Graphic? graphic) => Alive(graphic as Image)?.Sprite;

    /// <summary>
    /// A graphic that is not an Image becomes null in the cast and is skipped, while a null sprite
    /// is still assigned.
    /// </summary>
    public static void SetSprite(Graphic? graphic, Sprite? sprite) => Alive(graphic as Image)?.Sprite = sprite;

    /// <summary>Fills a missing reference from the object itself or, failing that, from its children.</summary>
    public static void FindAndSet<T>(ref T? component, SceneObject sceneObject) where T : Component =>
        component = Alive(component) ?? sceneObject.GetComponentInChildren<T>();

    /// <summary>
    /// Needed because ?. and ?? test only the reference, and a destroyed entity can still be a
    /// non-null one.
    /// </summary>
    private static T? Alive<T>(T? entity) where T : SceneEntity => entity.Exists() ? entity : null;
}
