namespace Brimola.Game.Tests;

/// <summary>An actor set down near a spot is moved only along a free line, which whatever solid stands in the way blocks.</summary>
public sealed class StartPositionTests : WorldTest
{
    [Theory]
    [InlineData(Layers.Actors, 1.8f, true)]
    [InlineData(Layers.Items, 1, true)]
    [InlineData(Layers.Scenery, 0.2f, true)]
    [InlineData(Layers.Triggers, 1.8f, false)]
    public void OnlySomethingSolidAroundTheSpotStopsEveryLine(int layer, float height, bool blocks)
    {
        Node spot = ActorStandingAtTheOrigin();
        Assert.NotEqual(Vector3.Zero, Main.getStartPos(spot, 2));

        foreach (Vector3 side in (Vector3[])[Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back])
        {
            var wall = new Node("Wall") { Layer = layer, Position = side * 0.05f, Rotation = Quaternion.LookAlong(side) };
            wall.Add(new BoxCollider
            {
                Center = Vector3.Up * (height / 2 - 0.05f),
                Size = new(0.2f, height, 0.01f),
                IsTrigger = layer == Layers.Triggers,
            });
        }
        Vector3 offset = Main.getStartPos(spot, 2);
        Assert.True(offset == Vector3.Zero == blocks, $"Moved by {offset} past walls {height} m high on layer {layer}.");
    }

    /// <summary>Its own body, which the lines start in, stops none of them.</summary>
    static Node ActorStandingAtTheOrigin()
    {
        var actor = new Node("Actor") { Layer = Layers.Actors };
        actor.Add(new CharacterController { Center = Vector3.Up * 0.9f, Radius = 0.3f, Height = 1.8f });
        return actor;
    }
}
