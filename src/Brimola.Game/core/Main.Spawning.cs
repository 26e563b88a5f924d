namespace Brimola.Game;

// How an actor comes into being.
public sealed partial class Main
{
    static readonly int[] MaleActors = [7, 14, 22, 30, 34, 36, 40, 45];

    /// <summary>The player's bodies: the standard girl, the second girl and the boy.</summary>
    Template pf2 = null!, pf2s = null!, pf2m = null!;

    /// <summary>The security officer and the cafe maid.</summary>
    Template pf6 = null!, pf7 = null!;

    /// <summary>Loaded with the others, but nothing spawns them.</summary>
    public Template? pf3, pf4, pf5;

    /// <summary>Creates and registers an actor, and draws a human's names.</summary>
    public Character spawn(ActorType type)
    {
        Character actor = Register(type);
        if (actor.IsPlayer)
            (actor.model, actor.sex) = (env1.model, env1.sex);
        if (type.IsHuman)
            DrawNames(actor);
        return actor;
    }

    /// <summary>Creates and registers an actor without drawing any random number.</summary>
    public Character spawnNoRandom(ActorType type)
    {
        Character actor = Register(type);
        actor.hp = actor.hpMax = 100;
        return actor;
    }

    /// <summary>A random level offset, up to <paramref name="dis"/> along each axis, with no wall between; zero if none is found.</summary>
    public static Vector3 getStartPos(Node ob, float dis)
    {
        const int maxTries = 20;
        for (int i = 0; i < maxTries; i++)
        {
            float z = Rng.Range(-dis, dis);
            var offset = new Vector3(Rng.Range(-dis, dis), 0, z);
            // Every layer but the trigger volumes: water sensors and door volumes stop nobody, yet at a day's start would stop about
            // one line in thirty around the pupils, and an actor hemmed in by them would be set down on the spot itself.
            if (!Physics.Linecast(ob.Position, ob.Position + offset, ~(1 << Layers.Triggers)))
                return offset;
        }
        return Vector3.Zero;
    }

    static Sex SexOf(int no) => MaleActors.Contains(no) ? Sex.Male : Sex.Female;

    static Template ActorTemplate(string name) => Resources.Require<Template>($"Brimola/{name}");

    static void Scatter(Character actor, Vector3 around, float distance)
    {
        actor.Position = around;
        actor.Position += getStartPos(actor.Node, distance);
    }

    void LoadActorTemplates()
    {
        (pf2, pf2s, pf2m) = (ActorTemplate("f02_h_hina"), ActorTemplate("f05_h_rin"), ActorTemplate("m01_h_ren"));
        (pf3, pf4, pf5) = (ActorTemplate("ZomOyaji"), ActorTemplate("m01_h"), ActorTemplate("f02_h"));
        (pf6, pf7) = (ActorTemplate("Officer"), ActorTemplate("Maid"));
    }

    Character Register(ActorType type)
    {
        Character actor = CreateActor(type);
        actor.main = this;
        actor.no = chIndex++;
        actor.type = type;
        actor.sex = SexOf(actor.no);
        actor.power = actor.o2 = 100;
        ch.Add(actor.Node);
        chcc.Add(actor);
        return actor;
    }

    Character CreateActor(ActorType type)
    {
        const float rowSpacing = 0.4f;
        switch (type)
        {
            case ActorType.Officer or ActorType.Maid:
                return SpawnAt(type == ActorType.Officer ? pf6 : pf7, Point(MapPoint.PoliceBox));
            case ActorType.Zombie or ActorType.ZombieGirl:
                return SpawnShell(type == ActorType.Zombie ? "ZomOyaji_noRag" : "zgirl_noRag", SpawnZ);
            case var _ when chIndex == playerNo:
                return SpawnAt(PlayerTemplate(env1.sex, env1.model), Node.Require("/WayPoint/TopMenu"));
            default:
                Character actor = SpawnShell(SexOf(chIndex) == Sex.Male ? "m01_h_noRag" : "f02_h_noRag", Spawn2);
                actor.Position += Vector3.Right * rowSpacing * chIndex;
                return actor;
        }
    }

    static Character SpawnAt(Template template, Node marker) => template.Spawn(marker.Position, marker.Rotation).Require<Character>();

    static Character SpawnShell(string body, Node marker)
    {
        Character actor = SpawnAt(ActorTemplate("npc"), marker);
        // Unturned within the shell, not in the world: the spawn markers are turned, so the body would face 90° off its shell.
        actor.modelChild = ActorTemplate(body).Spawn(actor.Node);
        return actor;
    }

    Template PlayerTemplate(Sex sex, BodyModel model) => (sex, model) switch
    {
        (Sex.Female, BodyModel.Standard) => pf2,
        (Sex.Female, BodyModel.Second) => pf2s,
        (Sex.Female, BodyModel.Maid) => ActorTemplate("p_Maid"),
        (Sex.Female, BodyModel.Officer) => ActorTemplate("p_Officer"),
        _ => pf2m,
    };

    /// <summary>Gives the player another body where the old one stands. Who the player is, and thinks of others, stays.</summary>
    public Character ReplacePlayerBody(Sex sex, BodyModel model)
    {
        Character old = Player;
        // What the old body holds would go out of the scene with it, and a partner would go on talking to nobody.
        old.stopTaklingEachOther();
        old.ItemDrop();
        old.ItemDrop2();
        Character player = SpawnAt(PlayerTemplate(sex, model), old.Node);
        player.TakeOverFrom(old);
        (player.sex, player.model) = (sex, model);

        // The old body goes out of the scene at once, or lookups would find it until the frame ends.
        old.Node.Active = false;
        old.Node.Destroy();
        (ch[playerNo], chcc[playerNo]) = (player.Node, player);
        (cc, rb) = (player, player.Get<Rigidbody>());
        player.SetUp();
        player.ApplyLook();
        return player;
    }
}
