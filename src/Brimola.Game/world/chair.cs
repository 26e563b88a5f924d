namespace Brimola.Game;

/// <summary>Says who holds a seat.</summary>
public sealed class chair : Component
{
    /// <summary>The number of the actor that holds the seat.</summary>
    public int reserveNo = Character.Nobody;

    public bool IsFree => reserveNo == Character.Nobody;

    /// <summary>Takes the seat unless another actor holds it.</summary>
    public bool TryReserve(int actorNo)
    {
        if (IsFree)
            reserveNo = actorNo;
        return reserveNo == actorNo;
    }

    /// <summary>Frees the seat, unless another actor has taken it since.</summary>
    public void Release(int actorNo)
    {
        if (reserveNo == actorNo)
            reserveNo = Character.Nobody;
    }
}
