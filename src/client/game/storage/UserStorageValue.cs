namespace Starwhisker.Game;

/// <summary>An observable flag, number or text that is saved whenever it changes.</summary>
public class UserStorageValue<T> : ValueSubscriber<T>
{
    public UserStorageValue(Lifetime lifetime, StoragePath node, T defaultValue) : base(lifetime, defaultValue)
    {
        if (Type.GetTypeCode(typeof(T)) is not (TypeCode.Int32 or TypeCode.Boolean or TypeCode.Single or TypeCode.String))
            throw new ArgumentException($"type not supported: {typeof(T).FullName}");

        node.SetDefaultValue(defaultValue);
        Current = node.GetValue<T>();
        SubscribeOnChange(lifetime, _ => node.SetValue(Current));
    }
}
