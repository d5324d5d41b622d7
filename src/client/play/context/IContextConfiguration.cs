namespace Starwhisker.Play;

/// <summary>A step that adds mappings to a context before its controllers start.</summary>
internal interface IContextConfiguration
{
    void Configure(IContext context);
}
