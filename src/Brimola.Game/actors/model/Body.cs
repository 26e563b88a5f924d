namespace Brimola.Game;

public enum Sex { Female, Male }

/// <summary>The player's choice of girls' bodies. Everybody else has <see cref="Standard"/>.</summary>
public enum BodyModel { Standard, Second, Maid, Officer }
