namespace Brimola.Engine;

/// <summary>What a collider means to the navigation bake.</summary>
public enum NavSurface
{
    /// <summary>In the way, and a floor wherever it is level enough.</summary>
    Walkable,

    /// <summary>In the way and never stood on, however low it is: a flower bed, a pond. It may be a trigger.</summary>
    Unwalkable,

    /// <summary>Walkable although it is a trigger: the lid of a pool, which carries those who follow paths and nobody else.</summary>
    Lid,

    /// <summary>Left out, as if it were not there: a door leaf.</summary>
    Ignored,
}
