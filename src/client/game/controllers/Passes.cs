using System.Reflection;

namespace Starwhisker.Game;

/// <summary>Marks a method that the pre-initialise pass runs.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PreinitializeAttribute : Attribute
{
    public static MethodInfo[] GetMethods(Type type) => MethodAttributeUtil.GetMethods(type, typeof(PreinitializeAttribute));
}

/// <summary>Marks a method that the initialise pass runs.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InitializeAttribute : Attribute
{
    public static MethodInfo[] GetMethods(Type type) => MethodAttributeUtil.GetMethods(type, typeof(InitializeAttribute));
}

/// <summary>Marks a method that runs when its object is disposed of.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DisposeAttribute : Attribute
{
    public static MethodInfo[] GetMethods(Type type) => MethodAttributeUtil.GetMethods(type, typeof(DisposeAttribute));
}

/// <summary>Runs the methods of <typeparamref name="T"/> that carry <see cref="PreinitializeAttribute"/>.</summary>
public static class PreInitializer<T> where T : class
{
    public static void Preinitialize(T obj) => MethodInvoker<T, PreinitializeAttribute>.Invoke(obj);
}

/// <summary>Runs the methods of <typeparamref name="T"/> that carry <see cref="InitializeAttribute"/>.</summary>
public static class Initializer<T> where T : class
{
    public static void Initialize(T obj) => MethodInvoker<T, InitializeAttribute>.Invoke(obj);
}
