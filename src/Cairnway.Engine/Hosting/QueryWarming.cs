namespace Cairnway.Engine;

/// <summary>
/// Runs the queries and collections that the game uses most, once, over each of the value types that it asks them of.
/// Their code is compiled for each value type apart, and the steps of an iterator are called only through an interface,
/// so compiling ahead does not reach them: else the map's first opening compiled them for some 10 ms.
/// </summary>
internal static class QueryWarming
{
    // Longer than the first stretch of the builder that collects a sequence of unknown length, so that it grows once.
    private const int SampleLength = 40;

    [WarmsUp]
    internal static void Run()
    {
        Query(index => new Coord(index, -index));
        Query(index => (long)index);
        Query(index => (ulong)index);
        Query(index => index);
        Query(index => index * 0.5f);
        _ = Enumerable.Range(0, SampleLength).Sum(index => index);
        foreach (var index in Enumerable.Range(0, SampleLength)) _ = index;
        Order(index => (long)index);
        Order(index => index);
        Order(index => index * 0.5f);
    }

    private static void Query<T>(Func<int, T> make) where T : notnull
    {
        T[] array = [.. Enumerable.Range(0, SampleLength).Select(make)];
        List<T> list = [.. array];
        var items = Enumerable.Range(0, SampleLength).Select(index => (object)index).ToArray();
        var lazy = array.Where(_ => true);
        var (some, keep) = (array[..(SampleLength / 2)], new Func<T, bool>(value => !value.Equals(array[0])));

        // Filters, projections and their counts, over arrays, lists, ranges and other iterators.
        IEnumerable<T>[] queries =
        [
            array.Where(keep), list.Where(keep), lazy.Where(keep),
            array.Select(value => value), list.Select(value => value), lazy.Select(value => value),
            array.Select(value => value).Where(keep), items.Select(item => make((int)item)),
            items.ToList().Select(item => make((int)item)), Enumerable.Range(0, SampleLength).Select(make),
            array.Concat(some), array.Concat(some).Concat(some),
        ];
        foreach (var query in queries)
        {
            foreach (var value in query) _ = value;
            _ = (query.Count(), query.ToList(), query.ToArray(), query.Any(), query.FirstOrDefault());
        }
        foreach (var query in (IEnumerable<object>[])[array.Select(value => (object)value), list.Select(value => (object)value),
                     lazy.Select(value => (object)value)])
        {
            foreach (var item in query) _ = item;
            _ = (query.Count(), query.ToList(), query.ToArray());
        }

        // Sets of values, and the maps whose keys they are.
        IEnumerable<T>[] sets =
            [array.Except(some), array.Union(some), array.Intersect(some), array.Distinct(), lazy.Except(list), list.Union(lazy)];
        foreach (var query in sets)
        {
            foreach (var value in query) _ = value;
            _ = (query.ToList(), query.ToArray());
        }
        HashSet<T> set = [.. array];
        set.UnionWith(some);
        set.ExceptWith(some);
        _ = (set.Contains(array[0]), set.Remove(array[1]), list.Contains(array[2]), list.IndexOf(array[3]), list.Remove(array[4]));
        foreach (var (index, value) in array.Index()) _ = (index, value);

        var counts = array.ToDictionary(value => value, _ => 1);
        foreach (var (key, count) in counts.Where(entry => entry.Value > 0)) _ = (key, count);
        _ = (counts.Select(entry => entry.Key).ToList(), counts.Keys.ToList(), counts.Values.Sum(), new Dictionary<T, int>(counts));
        OrderedDictionary<T, long> placed = new(counts.Select(entry => KeyValuePair.Create(entry.Key, (long)entry.Value)));
        placed[array[0]] = placed.ContainsKey(array[1]) ? 2 : 1;
        _ = (placed.Select(entry => (object)entry.Key).ToArray(), placed.Values.ToList(), placed.Remove(array[2]));
        OrderedDictionary<T, object> held = new(counts.Select(entry => KeyValuePair.Create(entry.Key, (object)entry.Value)));
        _ = (held.Remove(array[0]), (List<object>)[.. held.Values]);
    }

    private static void Order<T>(Func<int, T> make) where T : IComparable<T>
    {
        var items = Enumerable.Range(0, SampleLength).Select(index => (object)index).ToArray();
        _ = (items.OrderBy(item => make((int)item)).ToList(), items.OrderByDescending(item => make((int)item)).ToArray());
        var values = items.Select(item => make((int)item)).ToList();
        values.Sort();
        _ = (values.Max(), values.Min(), values.Order().ToList());
    }
}
