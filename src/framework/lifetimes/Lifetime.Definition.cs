namespace Starwhisker.Framework;

public sealed partial class Lifetime
{
    /// <summary>The owning handle of a lifetime, and the only way to end it.</summary>
    public sealed class Definition
    {
        private Definition(string id) => Id = id;

        public string Id { get; }

        public Lifetime Lifetime { get; } = new();

        public bool IsTerminated => Lifetime.IsTerminated;

        /// <summary>Defines a scope that ends with its parent at the latest; under an ended parent it is born ended.</summary>
        public static Definition Define(Lifetime lifetime, string id = DefaultId)
        {
            var definition = new Definition(id);
            lifetime.AddDefinition(definition);
            return definition;
        }

        /// <summary>Defines a scope that ends as soon as any of the given lifetimes does.</summary>
        public static Definition Intersection(params ReadOnlySpan<Lifetime> lifetimes)
        {
            var definition = Define(Eternal);
            for (var i = 0; i < lifetimes.Length; i++)
            {
                if (lifetimes[i] != Eternal && !lifetimes[..i].Contains(lifetimes[i]))
                    lifetimes[i].AddDefinition(definition);
            }

            return definition;
        }

        /// <summary>Ends the lifetime, once; a failing action stops the termination and reaches the caller.</summary>
        public void Terminate()
        {
            if (!IsTerminated)
                Lifetime.Terminate();
        }
    }
}
