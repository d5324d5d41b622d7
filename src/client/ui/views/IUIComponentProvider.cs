namespace Starwhisker.UI;

/// <summary>Makes views from templates for the window and HUD managers.</summary>
public interface IUIComponentProvider
{
    /// <summary>Answers once, within the call if the template is loaded already, and never after the lifetime.</summary>
    void Provide(Lifetime lifetime, string path, Type type, Action<UIComponentProviderContext> onResult);
}
