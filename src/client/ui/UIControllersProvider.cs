/*
 * Hands UIContext its controllers lazily: each is created only when the enumeration reaches it, so
 * the order of the yields is the order of creation.
 */
namespace Starwhisker.UI;

/// <summary>The controllers of the interface, in the order in which they start.</summary>
internal static class UIControllersProvider
{
    public static IEnumerable<Binding> Provide(UIContext context)
    {
        yield return new(new UIHUDPreloaderController());
        yield return new(new UIHUDController());
        yield return new(new UIHUDGameStateController());
        // Bound by its interface, which is what UIContext.WindowController requires.
        yield return new Binding<IUIWindowController>(new UIWindowController());
        yield return new(new UILocationController());
        yield return new(new UIInfLivesController());
        yield return new(new UIWindowEffectController());
        yield return new(new UIAudioController());
        yield return new(new UIPrefetchController(context));
    }
}
