namespace Starwhisker.UI;

/// <summary>A view loader that puts its views on one layer of the interface.</summary>
public abstract class UIComponentProvider : IUIComponentProvider
{
    [Inject] private readonly TemplateResourceManager _templateResourceManager = null!;

    [Inject] protected UIContext Context { get; private set; } = null!;

    protected abstract Transform Layer { get; }

    public void Provide(Lifetime lifetime, string path, Type type, Action<UIComponentProviderContext> onResult)
    {
        var loading = lifetime.DefineNested();
        _templateResourceManager.GetTemplate(path).LoadAsync(loading.Lifetime, template =>
        {
            loading.Terminate();

            // The game cannot go on without a screen of its interface, as without its map.
            if (template.Template is null)
            {
                Runtime.Current.Fail(template.Error?.Message ?? $"{path}: there is no such template.");
                return;
            }

            var view = template.Instantiate<IComponent>(Layer);
            var context = new UIComponentProviderContext(view, lifetime);
            context.Lifetime.AddAction(() => Dismiss(view.SceneObject, () => Release(template, view.SceneObject)));
            onResult(context);
        });
    }

    /// <summary>Decides when a view that is no longer wanted is released.</summary>
    protected virtual void Dismiss(SceneObject view, Action release) => release();

    private static void Release(TemplateResourceManager.ResourceResult template, SceneObject view)
    {
        if (!view.Exists())
            return;

        template.Release(view);
        template.Collect();
    }
}
