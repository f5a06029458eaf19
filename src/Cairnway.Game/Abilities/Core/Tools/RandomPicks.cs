namespace Cairnway.Game.Abilities;

/// <summary>Random picks that never give null.</summary>
public static class RandomPicks
{
    extension<T>(IReadOnlyList<T> items)
    {
        /// <summary>One item of a list that is known not to be empty.</summary>
        public T Pick() => items[Rng.Rules.Range(0, items.Count)];

        /// <summary>That many different items, or all of them if there are fewer, in drawing order.</summary>
        public List<T> PickUpTo(int count) => items.GetRandomObj(Math.Min(count, items.Count)) ?? [];
    }
}
