/*
 * Keeps lists and result objects for reuse, to save allocations. Lists are borrowed with PopList
 * and handed back with PushList, whereas the other getters return the same object each time.
 */
using System.Collections;
using System.Runtime.InteropServices;

namespace Starwhisker.Engine;

/// <summary>The scratch objects of one game; each shared one is valid until it is asked for again.</summary>
internal sealed class EngineStatePool
{
    private readonly Dictionary<Type, Stack<IList>> _listPool = [];
    private readonly ModifierActivateData _modifierActivateData = [];
    private readonly MatchCombinationsResult _combinationsResult = new();
    private readonly MatchMergeData _mergeData = new();

    public List<T> PopList<T>() => StackOf<T>().TryPop(out var list) ? (List<T>)list : [];

    public void PushList<T>(List<T> list)
    {
        // Emptied on return, so PopList can hand it out as it is; the borrower must not touch it
        // afterwards.
        list.Clear();
        StackOf<T>().Push(list);
    }

    public MatchCombinationsResult GetMatchCombinationsResult()
    {
        _combinationsResult.Prune();
        return _combinationsResult;
    }

    public ModifierActivateData GetModifierActivateData()
    {
        _modifierActivateData.Clear();
        return _modifierActivateData;
    }

    /// <summary>
    /// Handed out as it was left, unlike the two above, which are emptied first.
    /// </summary>
    public MatchMergeData GetMergeData() => _mergeData;

    /// <summary>
    /// The reference points into the dictionary, so the assignment also stores the new stack.
    /// </summary>
    private Stack<IList> StackOf<T>() => CollectionsMarshal.GetValueRefOrAddDefault(_listPool, typeof(T), out _) ??= [];
}
