namespace Starwhisker.Play;

/// <summary>Runs the methods of <typeparamref name="T"/> that are marked for disposal.</summary>
public static class Disposer<T>
{
    public static void Dispose(T instance) => MethodInvoker<T, DisposeAttribute>.Invoke(instance);
}
