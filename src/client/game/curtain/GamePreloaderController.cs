/*
 * Keeps the curtain up while at least one label is held. Open adds a label and ties its removal to
 * the caller's lifetime; the signals fire only when the list goes from empty to one label and when
 * it becomes empty again.
 */
using System.Runtime.CompilerServices;

namespace Starwhisker.Game;

internal sealed class GamePreloaderController(Lifetime gameLifetime) : GameController, IPreloader
{
    private readonly Signal _onOpen = new(gameLifetime);
    private readonly Signal _onClose = new(gameLifetime);
    private readonly List<string> _labels = [];

    // Weak, so that it remembers an ended lifetime only for as long as somebody could offer it again.
    private readonly ConditionalWeakTable<Lifetime, string> _used = [];

    public bool Opened => _labels.Count > 0;

    public void Open(Lifetime lifetime, string label)
    {
        // A lifetime offered before is ignored, even with another label.
        if (!_used.TryAdd(lifetime, label))
            return;

        lifetime.AddAction(() => Close(label));
        _labels.Add(label);
        if (_labels.Count == 1)
            _onOpen.Fire();
    }

    public void SubscribeOnOpen(Lifetime lifetime, Action listener) => _onOpen.Subscribe(lifetime, listener);

    public void SubscribeOnClose(Lifetime lifetime, Action listener) => _onClose.Subscribe(lifetime, listener);

    private void Close(string label)
    {
        // Removes one occurrence, so two holders with the same label must both end before the
        // curtain closes.
        if (_labels.Remove(label) && !Opened)
            _onClose.Fire();
    }
}
