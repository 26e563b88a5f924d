namespace Brimola.Game;

/// <summary>The places of an apartment's resident.</summary>
public sealed class OneRoom : Component
{
    /// <summary>The entrance, where the day begins and the way home ends.</summary>
    public required Node home;
    public required Node chair;
    public required Node bed;
    public Node? toilet;
}
