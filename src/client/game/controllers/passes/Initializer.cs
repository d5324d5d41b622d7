namespace Starwhisker.Game;

/// <summary>Runs the methods of <typeparamref name="T"/> that carry <see cref="InitializeAttribute"/>.</summary>
public static class Initializer<T> where T : class
{
    public static void Initialize(T obj) => MethodInvoker<T, InitializeAttribute>.Invoke(obj);
}
