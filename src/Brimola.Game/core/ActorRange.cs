/*
 * Walks Main.chcc by index and yields the actors that pass the filter, testing each one only when
 * the loop reaches it.
 */
namespace Brimola.Game;

/// <summary>Some of the registered actors. A <c>foreach</c> over it allocates nothing, and survives spawns and removals.</summary>
public readonly struct ActorRange(Func<Character, bool> includes) : IEnumerable<Character>
{
    public Enumerator GetEnumerator() => new(includes);

    IEnumerator<Character> IEnumerable<Character>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(Func<Character, bool> includes) : IEnumerator<Character>
    {
        int next;

        /// <summary>
        /// Valid only after MoveNext has returned true, since next already points one past the
        /// actor found.
        /// </summary>
        public readonly Character Current => Main.chcc[next - 1]!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            // Count is read afresh on each pass, so actors appended during the loop are visited
            // too.
            while (next < Main.chcc.Count)
            {
                if (Main.Actor(next++) is { } actor && includes(actor))
                    return true;
            }
            return false;
        }

        public void Reset() => next = 0;

        public readonly void Dispose() { }
    }
}
