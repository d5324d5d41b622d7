using System.Linq.Expressions;

namespace Starwhisker.Framework;

/// <summary>Gives the name of the member or method that an expression designates.</summary>
public static class NameOf
{
    public static string nameof<TProp>(Expression<Func<TProp>> expression) => NameOfBody(expression);

    /// <param name="obj">Only fixes <typeparamref name="T"/>; it is not read.</param>
    public static string nameof<T, TProp>(T obj, Expression<Func<T, TProp>> expression) => NameOfBody(expression);

    private static string NameOfBody(LambdaExpression expression) => expression.Body switch
    {
        MemberExpression access => access.Member.Name,
        MethodCallExpression call => call.Method.Name,
        _ => throw new ArgumentException("'expression' should be a member expression or a method call expression.", "expression"),
    };
}
