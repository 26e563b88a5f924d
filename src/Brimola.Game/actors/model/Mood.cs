namespace Brimola.Game;

/// <summary>The face that an actor last pulled.</summary>
public enum Mood { Normal, Angry, Scared, Dead }
