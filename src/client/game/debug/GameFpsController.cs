/*
 * Follows the debug switch: each change ends the lifetime of the present display and, if the
 * switch is on, starts a nested one. That lifetime covers both the loading of the template and the
 * counter made from it.
 */
namespace Starwhisker.Game;

/// <summary>Shows the frame rate while the debug tools are on.</summary>
internal sealed class GameFpsController : GameController
{
    [Inject] private readonly TemplateResourceManager _templates = null!;
    [Inject] private readonly ResourcesPathProvider _paths = null!;

    private Lifetime.Definition? _display;

    protected override void OnPreinitialize()
    {
        Context.IsDebug.SubscribeOnChange(Lifetime, _ => FollowSwitch());
        // Applies the value that the switch already has, so a game started with debug on shows the
        // counter without waiting for a change.
        FollowSwitch();
    }

    private void FollowSwitch()
    {
        // Ended before the next display is defined, so that a repeated call replaces the counter
        // instead of adding another.
        _display?.Terminate();
        _display = Context.IsDebug ? Lifetime.DefineNested() : null;
        if (_display?.Lifetime is { } shown)
            _templates.GetTemplate(_paths.GetFpsTemplate()).LoadAsync(shown, template => Show(template, shown));
    }

    private static void Show(TemplateResourceManager.ResourceResult template, Lifetime shown)
    {
        var counter = template.Instantiate<FpsComponent>().SceneObject;
        counter.SetActive(true);
        shown.AddAction(() =>
        {
            // The counter may already be gone when the display ends, and then there is nothing to
            // release or hide.
            if (!counter.Exists())
                return;

            template.Release(counter);
            counter.SetActive(false);
        });
    }
}
