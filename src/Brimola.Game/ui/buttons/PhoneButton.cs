namespace Brimola.Game;

/// <summary>The buttons of <see cref="Panel.Phone"/>.</summary>
public enum PhoneButton
{
    Close = 1,
    Contacts = 2,
    OwnTimeline = 3,
}
