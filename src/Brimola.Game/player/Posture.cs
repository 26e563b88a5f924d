namespace Brimola.Game;

/// <summary>The postures that the player steps through.</summary>
public enum Posture { Standing, Crouching, Seated, Kneeling }
