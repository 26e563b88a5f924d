namespace Brimola.Game;

/// <summary>The five vehicles, by their place in <see cref="Character.mobiles"/>.</summary>
public enum Vehicle { None = -1, Bicycle, Scooter, Boat, Jeep, Helicopter }
