namespace Brimola.Game;

// The figures that stand for other players.
public sealed partial class Main
{
    const int MaxGhostLabel = 64;

    /// <summary>Nobody is farther out than this; a state that says so is nonsense.</summary>
    const float FarthestGhost = 10_000;

    public readonly Node?[] netGhost = new Node?[envData.MaxGhosts];

    /// <summary>Each ghost's label, which is its player's identity, and the label's outline.</summary>
    public readonly WorldText?[] netGhostName = new WorldText?[envData.MaxGhosts], netGhostName2 = new WorldText?[envData.MaxGhosts];

    /// <summary>What each ghost's player holds.</summary>
    public readonly ItemCode[] netGhostIsItemHave = new ItemCode[envData.MaxGhosts];

    /// <summary>Each ghost's label whole, as the relay wrote it, which its label may show only in part. Gifts go to it.</summary>
    readonly string?[] ghostIdentities = new string?[envData.MaxGhosts];

    void MakeGhosts()
    {
        for (int slot = 0; slot < env1.ghostMax; slot++)
        {
            if (netGhost[slot] != null)
                continue;
            Node ghost = netGhost[slot] = ActorTemplate("netGhost").Spawn();
            netGhostName[slot] = FindDeep2(ghost, "StatusText")?.Get<WorldText>();
            netGhostName2[slot] = FindDeep2(ghost, "StatusTextOutline")?.Get<WorldText>();
            netGhostIsItemHave[slot] = 0;
        }
    }

    void RemoveGhosts()
    {
        foreach (Node? ghost in netGhost)
        {
            if (ghost != null)
                ghost.Destroy();
        }
        Array.Clear(netGhost);
        Array.Clear(netGhostName);
        Array.Clear(netGhostName2);
        Array.Clear(ghostIdentities);
    }

    /// <summary>Each line of the reply is a label, "&gt;" and a player's state. The player's own ghost is hidden, or it would stand in the player.</summary>
    void MoveGhosts(string reply)
    {
        string[] mine = OwnIdentities();
        foreach (var (slot, line) in reply.Split('\n', env1.ghostMax + 1).Take(env1.ghostMax).Index())
        {
            if (line.Length <= MaxReplyLine && line.Split('>') is [var label, var state, ..])
                MoveGhost(slot, label, state.Split(','), isOwn: mine.Contains(label));
        }
    }

    void MoveGhost(int slot, string label, string[] values, bool isOwn)
    {
        const int itemValue = 8;
        Node? ghost = netGhost[slot];
        Span<float> pose = stackalloc float[4];
        if (ghost == null || values.Length < pose.Length)
            return;
        for (int i = 0; i < pose.Length; i++)
        {
            if (!FloatText.TryParse(values[i], out pose[i]) || MathF.Abs(pose[i]) > FarthestGhost)
                return;
        }

        ghost.SetPose(new Vector3(pose), Quaternion.Yaw(pose[3]));
        ghost.Active = !isOwn;
        ghostIdentities[slot] = label;
        foreach (WorldText? plate in (ReadOnlySpan<WorldText?>)[netGhostName[slot], netGhostName2[slot]])
        {
            if (plate != null)
                plate.Text = label.OneLine(MaxGhostLabel);
        }
        if (values.Length > itemValue && int.TryParse(values[itemValue], out int held))
            netGhostIsItemHave[slot] = (ItemCode)held;
    }
}
