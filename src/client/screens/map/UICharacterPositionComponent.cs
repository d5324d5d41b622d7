namespace Starwhisker.Screens;

/// <summary>The spots of a map where the mascot may stand.</summary>
public sealed class UICharacterPositionComponent : Component
{
    [Authored]
    public SceneObject[] Positions { get; private set; } = [];
}
