/*
 * Holds the sequences as a tree in which those with a common start share nodes, so following a
 * queue of colours takes one lookup per colour. The root's constructor walks each sequence from
 * itself, adding the nodes that are missing, and marks the last one with its combination.
 */
namespace Starwhisker.Engine;

internal sealed partial class EngineSpellCombination
{
    /// <summary>A node of the prefix tree of all sequences.</summary>
    private sealed class Node(Node? parent = null)
    {
        private readonly OrderedDictionary<int, Node> _children = [];

        public Node(SpellCombinationDescription[] collection) : this(parent: null)
        {
            foreach (var combination in collection)
            {
                // Sequences 3, 5 and 3, 7 share the child 3 of the root. If two combinations have
                // the same sequence, the later replaces the earlier.
                combination.CombinationQueue.Aggregate(this, (node, itemId) => node.AddNode(itemId)).Spell = combination;
                MaxDepth = Math.Max(MaxDepth, combination.CombinationQueue.Length);
            }
        }

        public Node? Parent => parent;

        /// <summary>The combination whose sequence ends here.</summary>
        public SpellCombinationDescription? Spell { get; private set; }

        /// <summary>On the root, the length of the longest sequence.</summary>
        public int MaxDepth { get; set; }

        public Node? this[int itemId] => _children.TryGetValue(itemId, out var child) ? child : null;

        public Node AddNode(int itemId) => this[itemId] ?? (_children[itemId] = new Node(this));

        /// <summary>
        /// Adds this node's own combination before those of its children, so a sequence comes
        /// before the longer ones that extend it.
        /// </summary>
        public void PossibleCombinations(List<SpellCombinationDescription> result)
        {
            if (Spell is not null)
                result.Add(Spell);

            foreach (var child in _children.Values)
                child.PossibleCombinations(result);
        }
    }
}
