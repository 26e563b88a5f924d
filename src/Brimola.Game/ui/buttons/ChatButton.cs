namespace Brimola.Game;

/// <summary>The buttons of <see cref="Panel.Chat"/>.</summary>
public enum ChatButton
{
    Send = 1,
    Close = 2,
    NextRoom = 3,
}
