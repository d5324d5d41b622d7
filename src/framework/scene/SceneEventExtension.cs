namespace Starwhisker.Framework;

/// <summary>Lets a scene event be heard for a lifetime, as a signal is.</summary>
public static class SceneEventExtension
{
    public static void Subscribe(this SceneEvent sceneEvent, Lifetime lifetime, Action listener) =>
        lifetime.AddBracket(() => sceneEvent.AddListener(listener), () => sceneEvent.RemoveListener(listener));
}
