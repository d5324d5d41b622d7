namespace Starwhisker.Platform;

/// <summary>The running game's content, by resource path: names separated by "/", without an extension.</summary>
/// <remarks>A template is loaded as a <see cref="SceneObject"/>, or as a component of its root.</remarks>
public static class Assets
{
    private static ContentLibrary Library => Runtime.Current.Content;

    /// <summary>The asset, or null when nothing of that type is there.</summary>
    /// <exception cref="ContentException">The file is there, but broken.</exception>
    public static T? Load<T>(string path) where T : class => (T?)Library.Load(typeof(T), path);

    /// <summary>An asset that the game cannot do without.</summary>
    /// <exception cref="ContentException">It is missing or broken.</exception>
    public static T Require<T>(string path) where T : class => Load<T>(path) ?? throw ContentLibrary.Missing(typeof(T), path);

    /// <summary>Reads and checks an asset that the game cannot do without, and keeps it for whoever loads it later.</summary>
    /// <remarks>The work that its pictures do in the background waits until it is loaded, so that the cores stay free meanwhile.</remarks>
    /// <exception cref="ContentException">It is missing or broken.</exception>
    public static T Check<T>(string path) where T : class => (T)Library.Check(typeof(T), path);

    /// <summary>Loads in the background; the request is done at the start of a later frame.</summary>
    public static AssetRequest LoadAsync<T>(string path) where T : class => Library.LoadAsync(typeof(T), path);

    /// <summary>Has a worker load what will soon be asked for, one after another, and reports nothing.</summary>
    public static void Prefetch<T>(params string[] paths) where T : class => Library.Prefetch<T>(paths);

    /// <summary>Forgets an asset, so that the next load reads its file again.</summary>
    public static void Unload(object asset) => Library.Unload(asset);
}
