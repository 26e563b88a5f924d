namespace Brimola.Game;

// Foods that players hand to each other's ghosts.
public sealed partial class Main : IGiftRelay
{
    const float GivingReach = 0.7f;

    static readonly Line NamelessGift = new("名無しより{1}を受け取った", "没人补给 {1} 给你");
    static readonly Line Gift = new("{0}より{1}を受け取った", "{0} 给 {1} 给你");
    static readonly Line GiftNotSent = new("{0}を渡せなかった", "没能送出 {0}");
    static readonly Line GiftsStuck = new("中継が受け取った贈り物を消せない。同じ贈り物は届かない", "中继清除不了已收的礼物，同样的礼物收不到");

    /// <summary>In the player's own axes: on the ground a step ahead, dropped from low enough not to roll away.</summary>
    static readonly Vector3 AtTheFeet = new(0, 0.3f, 0.4f);

    /// <summary>The gifts read on the relay, from the moment they are read until they are cleared from it.</summary>
    readonly GiftLedger gifts = new();

    /// <summary>Whether the other game would accept this object.</summary>
    public static bool CanBeGiven(string name) => getItemNo(name) is >= ItemCode.Cola and <= ItemCode.Pumpkin;

    /// <summary>The identity of an empty-handed ghost within reach of the player, if there is one.</summary>
    public string? GhostToGiveTo()
    {
        for (int slot = 0; slot < env1.ghostMax; slot++)
        {
            var (ghost, label, identity) = (netGhost[slot], netGhostName[slot], ghostIdentities[slot]);
            if (ghost != null && ghost.Active && label != null && label.Text != "" && netGhostIsItemHave[slot] == ItemCode.None
                && ghost.DistanceTo(Player.Node) < GivingReach)
            {
                return identity;
            }
        }
        return null;
    }

    /// <summary>
    /// Sends a food to another player under the name in the open window; false if neither is open. The food leaves the
    /// player's sight at once, but it is only destroyed once the relay has taken the gift: one that the relay refuses, or
    /// does not answer for in time, comes back to the player.
    /// </summary>
    public bool SendGift(string target, Node food)
    {
        TextField field = GhostNameField.Node.IsActiveInScene ? GhostNameField : ChatNameField;
        if (!field.Node.IsActiveInScene)
            return false;
        webPosSendNow(field.Text);
        // Off the body, so that nothing that happens to the player meanwhile, a change of costume for one, takes it along.
        food.SetParent(null);
        food.Active = false;
        StartRoutine(SendFood(field.Text, target, food));
        return true;
    }

    IEnumerator SendFood(string name, string target, Node food)
    {
        bool taken = false;
        try
        {
            yield return CmdSend(name, target, $"give,{food.Name}", reply =>
            {
                LogSuccess(reply);
                taken = true;
            });
        }
        finally
        {
            // However the send ends, the food is either with the relay or with the player again.
            if (taken)
                food.Destroy();
            else
                GiveBack(food);
        }
    }

    /// <summary>Into the hand, as it left it; if that has been filled meanwhile, to the ground before the player.</summary>
    static void GiveBack(Node food)
    {
        // Gone with the scene, and the player with it.
        if (food == null || Player == null)
            return;
        food.Active = true;
        if (Player.holdItem == null)
        {
            PutInPlayersHand(food);
        }
        else
        {
            food.SetPose(Player.Position + Player.Node.Rotation * AtTheFeet, Quaternion.Yaw(Player.Node.Angles.Y));
            Carried.Release(food);
        }
        Player.showMessage(GiftNotSent.With(food.Name));
    }

    IEnumerator FetchGifts() => gifts.Exchange(this, OwnIdentities(), HandOverGifts, TellGiftsStuck);

    /// <summary>Said once, since otherwise the gifts waiting on such a relay would expire there without a word.</summary>
    static void TellGiftsStuck()
    {
        Log.Warning("The relay has failed every clearing of the gifts taken for a minute: gifts like them cannot be taken.");
        Player.showMessage(GiftsStuck.With());
    }

    IEnumerator IGiftRelay.Read(string[] targets, Action<List<RelayCommand>> read) =>
        Request(RelayAddress("cmd"), reply => read(GiftsIn(reply, targets)));

    // Its answer is awaited, not left unread: until one of success comes, the ledger reads nothing, lest it hand a gift twice.
    IEnumerator IGiftRelay.Clear(string target, Action done) => Request(RelayAddress("unset", target), _ => done());

    void HandOverGifts()
    {
        while (Player.holdItem == null && gifts.Next is { } gift)
        {
            gift.Handed = true;
            // The sender is named as a ghost's label names it, on one line and no longer: a hostile name would fill the screen.
            Receive(gift.Command.GivenFood!, gift.Command.Sender.OneLine(MaxGhostLabel));
        }
    }

    /// <summary>The gifts of foods that the player can take, sent to any of the targets. The reply holds everybody's commands.</summary>
    List<RelayCommand> GiftsIn(string reply, string[] targets)
    {
        List<RelayCommand> found = [];
        // Every line, not only the first ghostMax: one's own gifts may come after more than that many of the others' commands.
        foreach (Range range in reply.AsSpan().Split('\n'))
        {
            ReadOnlySpan<char> line = reply.AsSpan(range);
            if (line.Length > MaxReplyLine || !line.Contains(env1.uniqueStr, StringComparison.Ordinal))
                continue;
            if (StringExtensions.Split(line.ToString(), FieldSeparator) is not [var sender, var target, var text, ..])
                continue;
            var command = new RelayCommand(sender, target, text);
            if (targets.Contains(target) && command.GivenFood is { } food && CanBeGiven(food))
                found.Add(command);
        }
        return found;
    }

    static void Receive(string food, string sender)
    {
        if (Resources.Load<Template>($"foods/{food}") is { } template)
            PutInPlayersHand(template.Spawn());
        Player.showMessage((sender == "" ? NamelessGift : Gift).With(sender, food));
    }

    static void PutInPlayersHand(Node food)
    {
        (Player.holdItem, Player.isItemHave) = (food, getItemNo(food.Name));
        Player.itemEquipRightHand(food);
    }
}
