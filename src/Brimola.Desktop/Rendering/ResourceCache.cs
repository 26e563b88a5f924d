using System.Runtime.CompilerServices;

namespace Brimola.Desktop.Rendering;

/// <summary>
/// The graphics card's copies of engine objects. It keeps no object alive, and frees a copy that has not been used
/// for a while; one that is needed after all is simply uploaded again.
/// </summary>
sealed class ResourceCache<TSource, TCopy>(Func<TSource, TCopy> upload)
    where TSource : class
    where TCopy : class, IDisposable
{
    const int FramesBetweenSweeps = 300;
    const int SweepsKeptUnused = 12;

    readonly ConditionalWeakTable<TSource, Entry> bySource = [];
    readonly List<Entry> entries = [];
    int frame;

    public TCopy this[TSource source]
    {
        get
        {
            if (!bySource.TryGetValue(source, out Entry? entry))
            {
                bySource.Add(source, entry = new Entry(new WeakReference<TSource>(source), upload(source)));
                entries.Add(entry);
            }
            entry.SweepsUnused = 0;
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps == 0)
            entries.RemoveAll(FreeIfUnused);
    }

    bool FreeIfUnused(Entry entry)
    {
        if (entry.Source.TryGetTarget(out TSource? source))
        {
            if (entry.SweepsUnused++ < SweepsKeptUnused)
                return false;
            bySource.Remove(source);
        }
        entry.Copy.Dispose();
        return true;
    }

    sealed record Entry(WeakReference<TSource> Source, TCopy Copy)
    {
        public int SweepsUnused { get; set; }
    }
}
