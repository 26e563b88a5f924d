namespace Brimola.Game;

/// <summary>A club, the sport of a PE lesson, or a council post.</summary>
public enum Club
{
    None = 0,
    Tennis = 1,
    Swimming = 2,
    Game = 3,
    Karate = 4,
    Basketball = 5,
    President = 100,
    Secretary = 101,
    Treasurer = 102,
    SafetyCommittee = 110,
}
