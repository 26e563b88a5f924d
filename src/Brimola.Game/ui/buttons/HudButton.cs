namespace Brimola.Game;

/// <summary>The buttons of <see cref="Panel.Hud"/>.</summary>
public enum HudButton
{
    Settings = 1,
    BackToTop = 2,
    Missions = 4,
    Wash = 5,
    Help = 6,
    Phone = 7,
    Chat = 8,
    Ghost = 9,
    Move = 10,
}
