namespace Starwhisker.Framework;

/// <summary>Marks a type that can be told to a <see cref="CommandMap"/>.</summary>
public interface IMessage;
