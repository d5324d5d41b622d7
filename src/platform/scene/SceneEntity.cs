using System.Diagnostics.CodeAnalysis;

namespace Starwhisker.Platform;

/// <summary>A scene object or one of its components: something that the scene can destroy.</summary>
public abstract class SceneEntity
{
    private protected SceneEntity() { }

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame, or of the first after <paramref name="delay"/> game seconds.</summary>
    public void Destroy(float delay = 0)
    {
        if (!IsDestroyed)
            Scene.Current.DestroyLater(this, delay);
    }

    internal abstract void DestroyNow();
}

/// <summary>The test for "there is one, and it has not been destroyed".</summary>
public static class SceneEntityExtensions
{
    public static bool Exists([NotNullWhen(true)] this SceneEntity? entity) => entity is { IsDestroyed: false };
}
