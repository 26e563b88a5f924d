namespace Brimola.Engine;

/// <summary>Items sorted into numbered groups and packed into one array, each group in the order its items were given.</summary>
internal sealed class Groups<T>
{
    readonly int[] starts;

    public Groups(int groupCount, List<(int Group, T Item)> entries)
    {
        starts = new int[groupCount + 1];
        foreach (var (group, _) in entries)
            starts[group + 1]++;
        for (int group = 0; group < groupCount; group++)
            starts[group + 1] += starts[group];

        Items = new T[entries.Count];
        int[] next = [.. starts];
        foreach (var (group, item) in entries)
            Items[next[group]++] = item;
    }

    public T[] Items { get; }

    public int Count => starts.Length - 1;

    public ReadOnlySpan<T> this[int group] => Items.AsSpan(starts[group], starts[group + 1] - starts[group]);
}
