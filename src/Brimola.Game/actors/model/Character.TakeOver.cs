/*
 * Carries a person's look, identity, condition and ties over to another body; the reputation array
 * goes by reference, so both bodies share it right after the call.
 */
namespace Brimola.Game;

public sealed partial class Character
{
    /// <summary>Makes this new body the person that <paramref name="old"/> was.</summary>
    public void TakeOverFrom(Character old)
    {
        Look.Of(old).GiveTo(this);
        (main, no, fname, lname, height) = (old.main, old.no, old.fname, old.lname, old.height);
        (hp, hpMax, power, o2, hungry, urine) = (old.hp, old.hpMax, old.power, old.o2, old.hungry, old.urine);
        (money, inteli, reputation, lover) = (old.money, old.inteli, old.reputation, old.lover);
        (myDesk, myChair) = (old.myDesk, old.myChair);
    }
}
