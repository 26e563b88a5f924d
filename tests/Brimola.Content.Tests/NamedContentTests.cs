using Brimola.Game;

namespace Brimola.Content.Tests;

/// <summary>
/// The rules find bones, parts and resources by name. Starting a game requires the canvas's paths; this looks for what is
/// only asked for later. <see cref="SchoolMapTests"/> does the same for places.
/// </summary>
public sealed class NamedContentTests : WorldTest
{
    readonly Main main;

    public NamedContentTests() => main = SchoolGame.Start();

    [Fact]
    public void EveryKindOfActorHasItsBonesAndItsBalloon()
    {
        RunSeconds(1);
        (main.noZombie, Main.ZombieSpawn) = (false, 4);
        main.datetime += TimeOfDay.Hour;
        main.getDatetime();
        RunSeconds(1);
        Assert.Contains(Main.Actors, actor => actor.type == ActorType.Zombie);
        Assert.All(Main.Actors, actor =>
        {
            Node?[] bones = [actor.playerHead, actor.playerTorso, actor.playerHipmaster, actor.playerRightHand, actor.playerLeftHand];
            Assert.All(bones, Assert.NotNull);
            Assert.True(actor.type.IsSpawnedZombie || actor.fukidasi != null, $"{actor.Node} has no balloon");
        });
    }

    [Fact]
    public void EveryTemplateCanBeBuilt()
    {
        string[] named =
        [
            .. Enumerable.Range(1, 25).Select(Looks.HairPath),
            .. Enumerable.Range(1, 3).Select(Looks.GlassesPath),
            "RainEffect", "SnowEffect", "Brimola/netGhost", "StoneFence_Wall_LOD2",
        ];
        string[] registered = [.. Resources.Paths<Template>()];
        Assert.Empty(named.Except(registered));
        Assert.All(registered, path => Resources.Require<Template>(path).Spawn().Destroy());
    }
}
