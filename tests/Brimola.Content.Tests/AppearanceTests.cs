/*
 * Checks how actors are dressed: face, costume, hair, headwear, blood, and how bodies are skinned
 * and shown by distance. The constructor registers the content, fills the wardrobe and empties the
 * actor slots. A test then puts a figure into a slot with Spawn, calls the method of Main or
 * Character that it is about, and reads the outcome from the skin renderer or, through WornBy,
 * from the children of the head. Main's methods are given the actor's number, so a figure has to
 * be spawned before they are called.
 */
using Brimola.Content.People;
using Brimola.Game;

namespace Brimola.Content.Tests;

/// <summary>The rules that dress the actors, on the real figures.</summary>
public sealed class AppearanceTests : WorldTest
{
    /// <summary>
    /// Compared with world positions as it stands, which fits only a figure that stands at the
    /// origin.
    /// </summary>
    static readonly Vector3 Skull = Proportions.SkullCentre;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case dresses its actors
    /// from its own Main. The static members of Main are shared all the same.
    /// </summary>
    readonly Main main = new();

    public AppearanceTests()
    {
        PeopleContent.Register();
        Props.PropsContent.Register();
        Wardrobe.Fill(main);
        // Spawn writes into this array by the actor's number, so a test can use the numbers 0 to 2
        // and no higher. It is static, and a new array drops the actors of the test before.
        Main.chcc = [null, null, null];
    }

    [Theory]
    [InlineData("f02_h_hina", Sex.Female, BodyModel.Standard, 32)]
    [InlineData("f05_h_rin", Sex.Female, BodyModel.Second, 32)]
    [InlineData("m01_h_ren", Sex.Male, BodyModel.Standard, 26)]
    public void InEveryCostumeTheHeadShowsTheFace(string template, Sex sex, BodyModel model, int costumes)
    {
        // One actor goes through all its costumes in turn, so a face left in the wrong slot by the
        // last change would be seen too.
        var actor = Spawn(template, Main.playerNo, sex, model);
        for (int costume = 0; costume < costumes; costume++)
        {
            main.costumeEyeChange(actor.no, costume, eyeColor: 99, LOD: 0);

            var (mesh, materials) = (actor.skinRender!.Mesh!, actor.skinRender.Materials);
            // The head's slot is found by its shape, not by a fixed number: a slot is a range of
            // the index list, and the head's has a vertex above the centre of the skull. If none
            // had, the index would be -1 and the next line would throw.
            int headSlot = Array.FindIndex(
                mesh.Slots!, slot => mesh.Indices.Skip(slot.Start).Take(slot.Count).Any(i => mesh.Positions[i].Y > Skull.Y));
            Assert.True(FaceLook.TryRead(materials[headSlot], out _), $"costume {costume}");
            // With two slots, 1 - headSlot is the other one: 0 gives 1, and 1 gives 0. The clothes
            // must not carry the face as well.
            Assert.False(FaceLook.TryRead(materials[1 - headSlot], out _), $"costume {costume}");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryHairStyleSitsOnTheHeadInPlaceOfTheLast(bool mirrored)
    {
        // The same girl wears all the styles one after another, which is what shows whether an old
        // one is taken off.
        var girl = Spawn("f02_h", 0);
        for (int style = 1; style <= Looks.HairStyleCount; style++)
        {
            main.setupHair(girl.no, style, mirrored, hairColor: 9, eyeColor: 0, megane: 0, cosNo: 1);

            // No frame has run since the change, so the last style has to be out of the tree at
            // once, not at the end of the frame.
            var hair = Assert.Single(HeadOf(girl).GetAllInChildren<MeshRenderer>());
            Vector3[] points = [.. hair.Mesh!.Positions.Select(hair.Node.ToWorldPoint)];
            // Some vertex must lie within 0.02 of a point on the crown, 0.24 above the centre of
            // the skull, so hair that floats or sinks fails.
            Assert.Contains(points, point => point.DistanceTo(Skull + Vector3.Up * 0.24f) < 0.02f);
            // The space around this point has to stay free of hair, in the mirrored styles as
            // well.
            Assert.DoesNotContain(points, point => point.DistanceTo(new Vector3(0, 1.28f, 0.2f)) < 0.07f);
            Assert.Equal(hair.Mesh.Slots!.Length, hair.Materials.Length);
            // A mirrored matrix turns left into right, which makes its determinant negative;
            // turning, moving and scaling by positive factors leave it positive.
            Assert.Equal(mirrored, hair.Node.WorldMatrix.GetDeterminant() < 0);
        }
    }

    /// <summary>
    /// Style 40 ends as the last one and -3 as the first. The lowest style is Hair001 on others but
    /// Hair0018 on the player.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "Hair001")]
    [InlineData(0, 40, "Hair0025")]
    [InlineData(Main.playerNo, -3, "Hair0018")]
    [InlineData(Main.playerNo, 15, "Hair0020")]
    [InlineData(Main.playerNo, 17, "Hair0021")]
    public void StylesAreClampedAndThePlayerWearsTheRiggedOnes(int no, int style, string worn)
    {
        var girl = Spawn("f02_h_hina", no);
        main.setupHair(no, style, false, 0, 0, megane: 7, cosNo: 1);
        // The order counts: the glasses come before the hair among the head's children. The 7
        // asked for ends as megane3.
        Assert.Equal(["megane3", worn], WornBy(girl));
    }

    [Fact]
    public void BoysGetNoHairObjectAndFixedLooksGetNothing()
    {
        // Both actors stay in their slots, so the two calls below also show that each dresses the
        // actor of its own number.
        var boy = Spawn("m01_h", 0, Sex.Male);
        var maid = Spawn("p_Maid", Main.playerNo, model: BodyModel.Maid);
        main.setupHair(boy.no, 3, false, hairColor: 9, 0, megane: 1, cosNo: 20);
        main.setupHair(maid.no, 3, false, 0, 0, megane: 1, cosNo: 4);

        Assert.Equal(["megane"], WornBy(boy));
        // A boy's hair is part of a material instead of an object. Costume 20 gives entry 6 of the
        // costumes here, and style 3 in colour 9 gives entry 4 of the hair and face materials.
        Assert.Equal([main.maleCos[6], main.maleHairFace[4]], boy.skinRender!.Materials);
        // The maid was asked for glasses and hair as well, but keeps just what her template came
        // with.
        Assert.Equal(["Frill"], WornBy(maid));
    }

    [Theory]
    [InlineData("f02_h_hina", Sex.Female)]
    [InlineData("m01_h_ren", Sex.Male)]
    [InlineData("p_Officer", Sex.Female)]
    public void AllHeadwearCoversTheCrownOfEveryBody(string template, Sex sex)
    {
        var player = Spawn(template, Main.playerNo, sex);
        // Four pieces lie outside the "hats/" folder and are added by name; a new hat in the
        // folder is tested without a change here.
        foreach (string path in Resources.Paths<Template>("hats/").Concat(["Soldier_helmet", "Neko01", "Headphone", "Hairband"]))
        {
            var worn = Resources.Require<Template>(path).Spawn();
            player.AcceEquip(worn);

            var bounds = worn.Require<MeshRenderer>().Bounds;
            // The box of the piece must hold a point 0.23 above the centre of the skull and begin
            // less than 0.12 above it. The first finds a piece that sits too low or off to the
            // side, the second one that hovers over the head.
            Assert.True(bounds.Contains(Skull + Vector3.Up * 0.23f) && bounds.Min.Y < Skull.Y + 0.12f, $"{path}: {bounds}");
        }
    }

    [Fact]
    public void ABoyWearsHisHairBandCatEarsAndHeadphonesAFingerHigher()
    {
        var (girl, boy) = (Spawn("f02_h_hina", 0), Spawn("m01_h_ren", Main.playerNo, Sex.Male));
        foreach (string path in new[] { "Hairband", "Neko01", "Headphone" })
        {
            var (onGirl, onBoy) = (Resources.Require<Template>(path).Spawn(), Resources.Require<Template>(path).Spawn());
            girl.AcceEquip(onGirl);
            boy.AcceEquip(onBoy);
            // Subtracting the lower edges cancels what the two have in common, so what is left is
            // the boy's lift, scaled as the heads are. It needs both heads at the same height.
            Assert.Equal(0.015f * Proportions.HeadScale, onBoy.Require<MeshRenderer>().Bounds.Min.Y - onGirl.Require<MeshRenderer>().Bounds.Min.Y, 0.001f);
        }
    }

    [Fact]
    public void TheMaidsFrillGivesWayToEveryHatAndComesBackAfterIt()
    {
        var maid = Spawn("p_Maid", Main.playerNo, model: BodyModel.Maid);
        // Looked up once, before any hat: the checks below follow this one renderer as it is
        // switched off and on.
        var frill = HeadOf(maid).RequireChild("Frill").Require<MeshRenderer>();
        // These hide the frill. The three pieces added in the loop are worn along with it and must
        // leave it shown.
        string[] hats = [.. Resources.Paths<Template>("hats/"), "Soldier_helmet"];
        foreach (string path in hats.Concat(["Neko01", "Headphone", "Hairband"]))
        {
            var worn = Resources.Require<Template>(path).Spawn();
            maid.AcceEquip(worn);
            RunFrames();
            // The two sides must differ: a hat is in the list, so the frill must be off; cat ears
            // are not, so it must be on.
            Assert.True(frill.Enabled != hats.Contains(path), $"{path}: the frill is {(frill.Enabled ? "shown" : "hidden")}.");

            // Gone at the end of the frame, so the next one shows the frill again.
            worn.Destroy();
            RunFrames(2);
            Assert.True(frill.Enabled, $"{path} is gone, but the frill stays hidden.");
        }
    }

    /// <summary>
    /// The items are applied in order to one player. For example, 2 puts the cat ears on and 3
    /// takes them off, while a second 18 takes off the headphones that were on after 17 and 18. The
    /// last two cases end in a hair style, which WornBy lists because it hangs on the head too.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2 }, new[] { "Neko01" })]
    [InlineData(new[] { 2, 3 }, new string[0])]
    [InlineData(new[] { 17, 18 }, new[] { "Headphone" })]
    [InlineData(new[] { 17, 18, 18 }, new string[0])]
    [InlineData(new[] { 30, 24, 23 }, new[] { "Hairband", "Soldier_helmet" })]
    [InlineData(new[] { 23, 30, 30, 24, 24 }, new string[0])]
    [InlineData(new[] { 4 }, new[] { "Hair0021" })]
    [InlineData(new[] { 29, 22 }, new[] { "Hair0019" })]
    public void UnlockedItemsGoOnAndComeOff(int[] items, string[] worn)
    {
        var player = Spawn("f02_h_hina", Main.playerNo);
        Array.ForEach(items, main.setLockItems);
        Assert.Equal(worn, WornBy(player));
    }

    [Fact]
    public void AStudentWearsSwimwearWhileInThePoolArea()
    {
        var girl = Spawn("f02_h", 0);
        girl.cosNo = 10;
        // Centred on 10, the area reaches from 6 to 14 and the water from 9 to 11. So 7 is beside
        // the water but inside the area, 10 is in both, and 0 is outside.
        new Node("poolInTrigger") { Position = new(10, 0, 0) }.Add(new BoxCollider { Size = new(8), IsTrigger = true });
        new Node("waterCollider") { Position = new(10, 0, 0) }.Add(new BoxCollider { Size = new(2), IsTrigger = true });

        (float X, int Costume, bool InWater)[] walk = [(7, 3, false), (10, 3, true), (7, 3, false), (0, 10, false)];
        foreach (var (x, costume, inWater) in walk)
        {
            // The girl is put there directly, and the time run after it lets the triggers notice
            // her.
            girl.Position = new Vector3(x, 0, 0);
            RunSeconds(0.2f);
            Assert.Contains(main.costuneMaterials[costume], girl.skinRender!.Materials);
            // Her cosNo stays 10 while she wears costume 3, and that is how her own clothes can
            // come back when she leaves.
            Assert.Equal((x > 0, inWater, 10), (girl.inPool, girl.inWater, girl.cosNo));
        }
    }

    [Fact]
    public void BloodIsPaintedAtIntervalsAndWashedOffByANewLook()
    {
        var player = Spawn("f02_h_hina", Main.playerNo);
        // Spawn sets neither the torso nor the switches for blood, so the test does it before it
        // asks for any.
        player.playerTorso = player.Node.FindDeep("Spine")!;
        Main.BloodOk = main.env1.BloodOK2 = true;

        main.getBloodFlush(default, null);
        // No time passes between the two calls, so the second falls within the interval and must
        // paint nothing.
        main.getBloodFlush(default, null);
        Assert.Equal(1, player.skinRender!.Decals!.Painted.Length);

        player.ApplyLook();
        // The new look drops the decals altogether; an empty set would fail here.
        Assert.Null(player.skinRender.Decals);
    }

    [Theory]
    [InlineData("f02_h_hina", Sex.Female, BodyModel.Standard, 1, "f02_h_Merged")]
    [InlineData("f02_h_hina", Sex.Female, BodyModel.Standard, 5, "f02_h_Merged")]
    [InlineData("f02_h_hina", Sex.Female, BodyModel.Standard, 18, "f02_h_Merged")]
    [InlineData("f02_h_hina", Sex.Female, BodyModel.Standard, 19, "f02_h_Merged")]
    [InlineData("f02_h_hina", Sex.Female, BodyModel.Standard, 20, "f02_h_Merged")]
    [InlineData("f02_h_hina", Sex.Female, BodyModel.Standard, 21, "f02_h_Merged")]
    [InlineData("f02_h_hina", Sex.Female, BodyModel.Standard, 22, "f02_h_Merged")]
    [InlineData("f02_h_hina", Sex.Female, BodyModel.Standard, 23, "f02_h_Merged")]
    [InlineData("f02_h_hina", Sex.Female, BodyModel.Standard, 24, "f02_h_Merged")]
    [InlineData("f02_h_hina", Sex.Female, BodyModel.Standard, 25, "f02_h_Merged")]
    [InlineData("f05_h_rin", Sex.Female, BodyModel.Second, 22, "f02_h_Merged")]
    [InlineData("m01_h_ren", Sex.Male, BodyModel.Standard, 0, "m01_body")]
    [InlineData("p_Maid", Sex.Female, BodyModel.Maid, 1, "Body")]
    [InlineData("p_Officer", Sex.Female, BodyModel.Officer, 1, "Body")]
    public void BloodStainsTheClothesWhateverTheHair(string template, Sex sex, BodyModel model, int style, string body)
    {
        var player = Spawn(template, Main.playerNo, sex, model);
        // Found by part of its name, so that one line serves all the figures above.
        player.playerTorso = player.Node.FindDeepContaining("Spine")!;
        Main.BloodOk = main.env1.BloodOK2 = true;
        // The hair goes on before the blood, so that its renderer is there to be picked by
        // mistake.
        main.setupHair(player.no, style, false, hairColor: 0, eyeColor: 0, megane: 0, cosNo: 1);

        main.getBloodFlush(default, null);
        // Single demands that exactly one renderer under the actor is stained, so blood on the
        // hair fails even if the body has some too.
        var stained = Assert.Single(player.Node.GetAllInChildren<MeshRenderer>(), renderer => renderer.Decals != null);
        Assert.Equal(body, stained.Node.Name);
    }

    [Fact]
    public void TheFaceFollowsItsActorAndLeavesACharredBodyAlone()
    {
        var girl = Spawn("f02_h", 0);
        girl.type = ActorType.Zombified;
        main.costumeEyeChange(girl.no, 7, eyeColor: 2, 0);
        // The face is brought up to date as frames run, although Spawn has switched the actor
        // itself off.
        RunFrames(2);
        Assert.True(FaceLook.TryRead(girl.skinRender!.Materials[0], out var look));
        Assert.Equal((true, HairColors.Eyes[2]), (look.Undead, look.Eyes));

        (girl.type, girl.isDead) = (ActorType.Student, true);
        RunFrames();
        Assert.True(FaceLook.TryRead(girl.skinRender.Materials[0], out look));
        Assert.Equal((false, Expression.KnockedOut), (look.Undead, look.Expression));

        // Black materials hold no face. A frame that wrote one into them would undo the charring,
        // so both must come through unchanged.
        girl.skinRender.Materials = [main.black, main.black];
        RunFrames();
        Assert.Equal([main.black, main.black], girl.skinRender.Materials);
    }

    /// <summary>The hidden band keeps a schoolgirl's skinning as it was, since it keeps her body.</summary>
    [Theory]
    [InlineData(ActorType.Teacher, new[] { 5, 10, 59, 60, 9.9f }, new[] { 2, 1, 1, 1, 2 })]
    [InlineData(ActorType.Student, new[] { 30, 55, 10, 9.9f, 55, 20 }, new[] { 1, 1, 1, 2, 2, 1 })]
    public void FarBodiesAreSkinnedWithOneBoneAndNearOnesWithTwo(ActorType type, float[] distances, int[] bones)
    {
        var actor = Spawn("f02_h", 0);
        (actor.type, actor.cosNo) = (type, 10);
        main.setupHair(actor.no, 3, false, hairColor: 0, eyeColor: 0, megane: 0, actor.cosNo);

        // The steps depend on each other, so they run in order on one actor. Nearer than 10 gives
        // two bones and 10 itself gives one. At 55 the student keeps what she had: one bone after
        // 10 or 30, but two after 9.9. The teacher has one bone at 59 and 60 too.
        SkinQuality[] seen = [.. distances.Select(distance =>
        {
            actor.distCamera = distance;
            actor.LOD();
            return actor.skinRender!.Skinning;
        })];
        Assert.Equal(bones.Select(count => (SkinQuality)count), seen);
    }

    /// <summary>Only a boy who has died falls back to the bands of the dead; a spawned zombie that is only thrown about does too.</summary>
    [Theory]
    [InlineData(ActorType.Student, Sex.Male, false, true, 45, false, true)]
    [InlineData(ActorType.Student, Sex.Male, true, false, 39, true, true)]
    [InlineData(ActorType.Student, Sex.Male, true, false, 40, true, false)]
    [InlineData(ActorType.Zombified, Sex.Male, false, true, 45, true, true)]
    [InlineData(ActorType.Zombie, Sex.Female, false, true, 40, true, true)]
    [InlineData(ActorType.Zombie, Sex.Female, true, false, 30, true, false)]
    [InlineData(ActorType.Zombie, Sex.Female, true, false, 15, false, true)]
    [InlineData(ActorType.Student, Sex.Female, false, true, 20, true, true)]
    [InlineData(ActorType.Student, Sex.Female, false, true, 20, false, false)]
    [InlineData(ActorType.Student, Sex.Female, false, true, 50, true, false)]
    [InlineData(ActorType.Teacher, Sex.Female, true, false, 15.5f, false, false)]
    public void AFallenBodyIsShownWithinItsBand(
        ActorType type, Sex sex, bool dead, bool thrown, float distance, bool drawn, bool shown)
    {
        // The far limit is outside the band: a dead boy is shown at 39 and hidden at 40. Being
        // drawn can decide as well: a thrown schoolgirl at 20 is shown if isRendere is set and
        // hidden if not.
        var actor = Spawn(sex == Sex.Male ? "m01_h_ren" : "f02_h", 0, sex);
        (actor.type, actor.isDead, actor.isRagDoll, actor.distCamera, actor.isRendere) = (type, dead, thrown, distance, drawn);
        actor.LOD();
        Assert.Equal(shown, actor.skinRender!.Enabled);
    }

    [Fact]
    public void ABodyLooseFromItsActorTellsItOnceItIsPutBack()
    {
        var girl = Spawn("f02_h", 0);
        girl.state = Character.st.toSwimmingClub;
        var body = girl.Node.GetInChildren<IsRendered>()!.Node;
        // Kept now, because the body has no parent to ask once it is loose.
        Node holder = body.Parent!;
        body.SetParent(null);
        // In this frame the body has no actor above it to tell. It must neither fail nor take its
        // news as delivered, or the girl would not hear of it after the return.
        RunFrames();

        body.SetParent(holder);
        RunFrames();
        Assert.True(girl.isRendere);
    }

    [Theory]
    [InlineData(ActorType.Nurse, BodyModel.Standard, SkinQuality.TwoBones)]
    [InlineData(ActorType.Nurse, BodyModel.Second, SkinQuality.OneBone)]
    [InlineData(ActorType.Teacher, BodyModel.Standard, SkinQuality.OneBone)]
    public void OnlyTheNurseOfTheStandardBodyIsDressedWithTwoBones(ActorType type, BodyModel model, SkinQuality skinning)
    {
        var actor = Spawn("f02_h", 0, model: model);
        actor.type = type;
        // Begins with one bone, so that two can come only from setupHair.
        actor.skinRender!.Skinning = SkinQuality.OneBone;
        main.setupHair(actor.no, 3, false, hairColor: 0, eyeColor: 0, megane: 0, cosNo: 4);
        Assert.Equal(skinning, actor.skinRender.Skinning);
    }

    /// <summary>Which body the mesh-only switch puts on: "same" keeps the body as it was, "off" switches it off.</summary>
    [Theory]
    [InlineData(Sex.Female, BodyModel.Standard, 1, 2, "lod2")]
    [InlineData(Sex.Female, BodyModel.Standard, 4, -1, "standard")]
    [InlineData(Sex.Female, BodyModel.Standard, 1, 3, "off")]
    [InlineData(Sex.Female, BodyModel.Standard, 1, -1, "same")]
    [InlineData(Sex.Female, BodyModel.Standard, 1, 4, "same")]
    [InlineData(Sex.Female, BodyModel.Second, 8, 0, "same")]
    [InlineData(Sex.Male, BodyModel.Second, 8, 0, "boy")]
    public void TheMeshOnlySwitchPutsOnTheBodyOfTheCostumeAndLevel(Sex sex, BodyModel model, int costume, int level, string expected)
    {
        var actor = Spawn(sex == Sex.Male ? "m01_h_ren" : "f02_h", 0, sex, model);
        var body = actor.skinRender!;
        // Puts on a mesh that is none of the expected ones, so that a body left alone can be told
        // from one that was changed.
        Mesh before = main.LODMESH_L;
        (body.Mesh, body.Enabled) = (before, true);
        main.setLODmesh(actor.no, costume, level);

        // Both "off" and "same" fall to the last arm, as neither changes the mesh; they differ in
        // Enabled. Level -1 gives the standard mesh for costume 4 but changes nothing for costume
        // 1. With the second model, costume 8 changes a boy and not a girl.
        Mesh? wanted = expected switch
        {
            "lod2" => main.humanoidMeshesLOD2[Looks.GirlMeshOf(costume)],
            "standard" => main.humanoidMeshes[Looks.GirlMeshOf(costume)],
            "boy" => main.maleMesh[5],
            _ => before,
        };
        Assert.Same(wanted, body.Mesh);
        Assert.Equal(expected != "off", body.Enabled);
    }

    /// <summary>
    /// Matches part of a name, since the figures name their bones differently. A figure without
    /// such a node fails where the result is used.
    /// </summary>
    static Node HeadOf(Character actor) => actor.Node.FindDeepContaining("Head")!;

    /// <summary>
    /// Lists direct children in their order, so the expected names must follow it. A child counts
    /// if its node is active, even when its renderer is switched off.
    /// </summary>
    static string[] WornBy(Character actor) => [.. HeadOf(actor).Children.ToArray().Where(node => node.Active).Select(node => node.Name)];

    /// <summary>An actor that only stands there, since there is no school for it to live in.</summary>
    Character Spawn(string template, int no, Sex sex = Sex.Female, BodyModel model = BodyModel.Standard)
    {
        var root = Resources.Require<Template>($"Brimola/{template}").Spawn();
        var actor = root.Require<Character>();
        (actor.Enabled, actor.no, actor.sex, actor.model, actor.main) = (false, no, sex, model, main);
        // Fills in skinRender, which the tests read at once. It comes after the fields above, so
        // that the actor is complete when it is bound.
        actor.BindSkin();
        // Puts the actor where Main finds it by number; a second actor with the same number takes
        // the place of the first.
        return Main.chcc[no] = actor;
    }
}
