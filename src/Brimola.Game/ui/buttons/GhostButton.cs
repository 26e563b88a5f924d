namespace Brimola.Game;

/// <summary>The buttons of <see cref="Panel.Ghost"/>.</summary>
public enum GhostButton
{
    SendPosition = 1,
    NextRoom = 2,
    Close = 3,
}
