namespace Brimola.Game;

/// <summary>A seat that can be claimed.</summary>
public sealed class chair : Component
{
    /// <summary>The actor who has claimed the seat or sits on it.</summary>
    public int reserveNo = Character.Nobody;
}
