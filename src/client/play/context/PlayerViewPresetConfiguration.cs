namespace Starwhisker.Play;

/// <summary>Gives a level the pools of its board's templates.</summary>
internal sealed class PlayerViewPresetConfiguration(LevelViewPreset preset) : IContextConfiguration
{
    public void Configure(IContext context) =>
        Binding.Bind(context.Injector, new LevelViewTemplateProvider(preset, context.Lifetime));
}
