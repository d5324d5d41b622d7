namespace Starwhisker.Game;

/// <summary>Runs the methods of <typeparamref name="T"/> that carry <see cref="PreinitializeAttribute"/>.</summary>
public static class PreInitializer<T> where T : class
{
    public static void Preinitialize(T obj) => MethodInvoker<T, PreinitializeAttribute>.Invoke(obj);
}
