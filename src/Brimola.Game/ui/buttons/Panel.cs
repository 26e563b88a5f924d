namespace Brimola.Game;

/// <summary>The first of the two numbers by which a button reaches <see cref="Main.onButtonClick"/>.</summary>
public enum Panel
{
    Hud = 0,
    TopMenu = 1,
    Setup = 2,
    Confirm = 3,
    Missions = 4,
    Phone = 5,

    // The three buttons of a phone row; their second number is an actor's.
    Call = 6,
    Timeline = 7,
    DeleteContact = 9,

    /// <summary>The second number is an item's.</summary>
    Unlock = 8,
    Chat = 10,
    Ghost = 11,
    Move = 12,
}
