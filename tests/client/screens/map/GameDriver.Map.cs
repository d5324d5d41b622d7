/*
 * Gives the test driver the lookups that tests of the map share: the one map on screen, the loaded
 * level and the pictures of images.
 */
namespace Starwhisker.Client.Tests;

public sealed partial class GameDriver
{
    public UILocationComponent Map => Host.FindAll<UILocationComponent>().Single();

    public LevelProxy LoadedLevel
    {
        get
        {
            LevelProxy? loaded = null;
            // Checked first, so a level still loading fails here instead of returning null.
            Assert.True(Get<LevelController>().IsReady);
            Get<LevelController>().ExecuteOnReady(Context.Lifetime, proxy => loaded = proxy);
            return loaded!;
        }
    }

    /// <summary>The file name of the sprite that an object's image shows.</summary>
    public static string PictureOf(SceneObject image) => image.Require<Image>().Sprite!.Name.Split('/')[^1];

    public string[] PicturesOf(params string[] paths) => [.. paths.Select(path => PictureOf(Host.Find(path)))];
}
