using Brimola.Content.People;
using Brimola.Game;

namespace Brimola.Content.Tests;

/// <summary>
/// The rules find bones, parts and resources by name. Starting a game requires the canvas's paths; this looks for what is
/// only asked for later. <see cref="SchoolMapTests"/> does the same for places.
/// </summary>
public sealed class NamedContentTests : WorldTest
{
    static readonly HumanBone[] BoundBones = [HumanBone.Head, HumanBone.Spine, HumanBone.Hips, HumanBone.RightHand, HumanBone.LeftHand];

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
            AssertBound(actor);
            if (!actor.type.IsSpawnedZombie)
                AssertOverhead(actor);
            Assert.True(RigOf(actor) == Rigs.SideSuffix || actor.skinRender != null, $"{actor.Node} has no body");
        });
        Assert.All(Main.Actors.Where(actor => actor.type.IsSchool), actor => Assert.True(actor.ob1 != null && actor.ob2 != null));
        Assert.All(Main.Actors.Where(actor => actor.type == ActorType.Officer), actor => Assert.NotNull(actor.gunfire));
        Assert.All(Main.Actors.Where(actor => actor.model == BodyModel.Standard && !actor.IsMale && actor.type.HasStudentBody),
            actor => Assert.True(actor.myHair != null || actor.myHair2 != null, $"{actor.Node} has no hair"));

        Character player = Main.Player;
        Assert.True(player.RIK != null && player.LIK != null && player.LR != null && player.gunTarget != null && player.myLocker != null);
    }

    /// <summary>The ragdoll switch knows the bodies' bones by name alone, and must reach every one that has a body of its own.</summary>
    [Fact]
    public void EveryBodyFallsAndGetsUpByTheBonesThatTheRulesName()
    {
        RunSeconds(1);
        Character[] bodies =
        [
            .. Main.Actors.DistinctBy(actor => actor.modelChild?.Name ?? actor.Node.Name),
            main.spawn(ActorType.Zombie), main.spawn(ActorType.ZombieGirl),
        ];
        RunFrames(2);
        foreach (Character actor in bodies)
            AssertFallsAndGetsUp(actor);
    }

    /// <summary>The player's bodies are wired by the player's set-up, which finds the bones of the fixed looks by other names.</summary>
    [Theory]
    [InlineData(Sex.Female, BodyModel.Second)]
    [InlineData(Sex.Female, BodyModel.Maid)]
    [InlineData(Sex.Female, BodyModel.Officer)]
    [InlineData(Sex.Male, BodyModel.Standard)]
    public void EveryBodyOfThePlayersHasItsBonesAndFallsByThem(Sex sex, BodyModel model)
    {
        RunSeconds(1);
        Character player = main.ReplacePlayerBody(sex, model);
        RunFrames(2);

        AssertBound(player);
        AssertOverhead(player);
        Assert.True(player.RIK != null && player.LIK != null && player.LR != null && player.gunTarget != null);
        AssertFallsAndGetsUp(player);
    }

    [Fact]
    public void EveryTemplateCanBeBuilt()
    {
        string[] named =
        [
            .. Enumerable.Range(1, 25).Select(Looks.HairPath),
            .. Enumerable.Range(1, 3).Select(Looks.GlassesPath),
            "RainEffect", "SnowEffect", "Brimola/netGhost", "StoneFence_Wall_LOD2",
            .. new[] { "f02_h", "m01_h", "ZomOyaji", "zgirl" }.SelectMany(body => new[] { $"{body}_noRag", $"{body}_rag" })
                .Concat(["npc", "Officer", "Maid", "f02_h_hina", "f05_h_rin", "m01_h_ren", "p_Maid", "p_Officer"])
                .Select(actor => $"Brimola/{actor}"),
            "Neko01", "Neko02", "Headphone", .. Enumerable.Range(2, 5).Select(kind => $"Headphone{kind}"),
            "Soldier_helmet", "hats/PoliceCap",
        ];
        string[] registered = [.. Resources.Paths<Template>()];
        Assert.Empty(named.Except(registered));
        Assert.All(registered, path => Resources.Require<Template>(path).Spawn().Destroy());
    }

    static HumanRig RigOf(Character actor) =>
        new[] { Rigs.Joint, Rigs.SideSuffix, Rigs.Humanoid }.First(rig => actor.Node.FindDeep(rig[HumanBone.Hips]) != null);

    /// <summary>The bones that the binding looks for by name are the skeleton's, not something else of a like name.</summary>
    static void AssertBound(Character actor)
    {
        Node[] skeleton = RigOf(actor).FindBones(actor.Node);
        Assert.Equal(
            [.. BoundBones.Select(bone => skeleton[(int)bone])],
            [actor.playerHead, actor.playerTorso, actor.playerHipmaster, actor.playerRightHand, actor.playerLeftHand]);
    }

    static void AssertFallsAndGetsUp(Character actor)
    {
        HumanRig rig = RigOf(actor);
        actor.restoreRagDoll(actor.no, false, false);
        Rigidbody[] fallen = BodiesOf(actor, rig, isLimp: true);
        Assert.True(fallen.Length >= 10, $"{actor.Node} falls with {fallen.Length} bodies");
        actor.restoreRagDoll(actor.no, true, true);
        BodiesOf(actor, rig, isLimp: false);
    }

    static void AssertOverhead(Character actor)
    {
        object?[] parts =
        [
            actor.Baloon, actor.Fukidasi, actor.FukidasiImage, actor.fukidasi, actor.StatusText, actor.StatusTextOutline,
            actor.SmileImage, actor.SmileTransform, actor.NamidaImage, actor.NamidaTransform, actor.WarnImage, actor.WarnTransform,
            actor.type == ActorType.Officer ? "no hearts" : actor.heart,
        ];
        Assert.True(parts.All(part => part != null), $"{actor.Node} lacks a part over its head");
        Assert.True(actor.Fukidasi!.IsWithin(actor.Baloon!));
    }

    /// <summary>The bodies of the bones that the active model holds, which are loose or held and solid or triggers as asked.</summary>
    static Rigidbody[] BodiesOf(Character actor, HumanRig rig, bool isLimp)
    {
        Node[] bones = [.. HumanRig.Bones.Select(bone => actor.Node.FindDeep(rig[bone])).OfType<Node>()];
        Assert.All(bones.SelectMany(bone => bone.GetAll<Collider>()), collider => Assert.Equal(!isLimp, collider.IsTrigger));
        // The player's right hand holds what the player drags, and stays kinematic for that.
        IEnumerable<Node> switched = bones.Where(bone => !(actor.IsPlayer && bone == actor.playerRightHand));
        Rigidbody[] bodies = [.. switched.Select(bone => bone.Get<Rigidbody>()).OfType<Rigidbody>()];
        Assert.All(bodies, body => Assert.Equal(!isLimp, body.IsKinematic));
        return bodies;
    }
}
