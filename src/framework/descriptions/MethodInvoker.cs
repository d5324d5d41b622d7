using System.Reflection;

namespace Starwhisker.Framework;

/// <summary>Calls the marked methods of <typeparamref name="TType"/>, whatever the object's own class is.</summary>
public static class MethodInvoker<TType, TAttribute> where TAttribute : Attribute
{
    private static MethodInfo[]? _methods;

    public static void Invoke(TType obj, object?[]? parameters = null)
    {
        if (_methods is null)
        {
            _methods = MethodAttributeUtil.GetMethods(typeof(TType), typeof(TAttribute));
            Assert2.IsTrue(_methods.Length > 0);
        }

        foreach (var method in _methods)
            method.InvokeUnwrapped(obj, parameters);
    }
}
