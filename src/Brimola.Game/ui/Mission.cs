/*
 * Ties each mission to its row in the mission table. The numbers are written out, so moving a
 * member changes nothing, but changing its value points it at another row.
 */
namespace Brimola.Game;

/// <summary>The rows of the mission table. 15, 17 and 20 are empty.</summary>
public enum Mission
{
    TakeOwnSeat = 0,
    AttendLesson = 1,
    Praise = 2,
    BuySweets = 3,
    GiveSweets = 4,
    StealSweets = 5,
    KillZombie = 6,
    Kill10Zombies = 7,
    Kill100Zombies = 8,
    Kill200Zombies = 9,
    ClassmateKillsZombie = 10,
    RestoreZombie = 11,
    KillUnseen = 12,
    Kill5Unseen = 13,
    Kill30Unseen = 14,
    JoinClub = 16,
    Confess = 18,
    Kiss = 19,
    FindLover = 21,
    ConfessBeforeLover = 22,
    KissBeforeLover = 23,
    BecomeClever = 24,
}
