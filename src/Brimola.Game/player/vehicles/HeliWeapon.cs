namespace Brimola.Game;

/// <summary>What the helicopter fires. Rockets and bombs share one stock.</summary>
public enum HeliWeapon { Gun, Rocket, Bomb }
