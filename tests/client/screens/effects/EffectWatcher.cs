namespace Starwhisker.Client.Tests;

/// <summary>Starts the effects of a level and reads off what they show.</summary>
internal static class EffectWatcher
{
    extension(BoardDriver board)
    {
        /// <summary>The effects that are switched on.</summary>
        public Transform[] Effects =>
            [.. board.Context.Component.FxTransform.Children.Where(item => item.SceneObject.ActiveSelf)];

        public void Dispatch<T>(Action<T> fill) where T : PlayerEvent, new() =>
            board.Context.Dispatcher.Event<T>().Dispatch(fill);

        public void SetOff(int itemId, Point tile) =>
            board.Dispatch<ItemLevelEffectEvent>(e => (e.Item, e.ItemPosition) = (new(itemId, 1), tile));

        /// <summary>Casts any spell without its colour sequence, by lending its rules to the first owned spell.</summary>
        public void Cast(int spellId, Point first, Point second)
        {
            var player = board.Context.Player;
            var (owned, spell) = (player.SpellsDescription.Get(1), player.SpellsDescription.Get(spellId));
            (owned.Type, owned.Levels, owned.UsePoints) = (spell.Type, spell.Levels, spell.UsePoints);
            Point[] targets = [first, second];
            player.UseSpell(owned.Id, level: 0, targets[..spell.UsePoints], UseSpellType.Suite, SpellUseType.Rune);
        }
    }

    extension(GameDriver game)
    {
        /// <summary>The names of the effect clips that are playing, once for each time over.</summary>
        public string[] Sounds =>
        [
            .. game.Host.FindAll<AudioSource>()
                .Where(source => source is { IsPlaying: true, Loop: false, Mute: false })
                .Select(source => Path.GetFileName(source.Clip!.Name)),
        ];
    }
}
