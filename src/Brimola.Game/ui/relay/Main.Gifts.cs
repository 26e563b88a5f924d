namespace Brimola.Game;

// Foods that players hand to each other's ghosts.
public sealed partial class Main
{
    const float GivingReach = 0.7f;

    static readonly Line NamelessGift = new("名無しより{1}を受け取った", "没人补给 {1} 给你");
    static readonly Line Gift = new("{0}より{1}を受け取った", "{0} 给 {1} 给你");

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

    /// <summary>Sends a food to another player under the name in the open window; false if neither is open.</summary>
    public bool SendGift(string target, string food)
    {
        TextField field = GhostNameField.Node.IsActiveInScene ? GhostNameField : ChatNameField;
        if (!field.Node.IsActiveInScene)
            return false;
        webPosSendNow(field.Text);
        webCmdSend(field.Text, target, $"give,{food}");
        return true;
    }

    /// <summary>
    /// Reads the gifts, hands over as many as the player's hand takes, and clears an identity's commands only when the reply
    /// shows none there that has not been handed over: clearing takes all of them, even one that came a moment ago.
    /// </summary>
    IEnumerator FetchGifts()
    {
        string[] targets = [.. OwnIdentities().Union(gifts.Targets)];
        bool read = false;
        yield return Request(RelayAddress("cmd"), reply =>
        {
            gifts.Read(GiftsIn(reply, targets));
            read = true;
        });
        HandOverGifts();
        if (!read)
            yield break;
        foreach (string target in gifts.Clearable.ToArray())
            yield return Request(RelayAddress("unset", target), _ => gifts.Cleared(target));
    }

    void HandOverGifts()
    {
        while (Player.holdItem == null && gifts.Next is { } gift)
        {
            gift.Handed = true;
            Receive(gift.Command.GivenFood!, gift.Command.Sender.OneLine(MaxGhostLabel));
        }
    }

    /// <summary>The gifts of foods that the player can take, sent to any of the targets. The reply holds everybody's commands.</summary>
    List<RelayCommand> GiftsIn(string reply, string[] targets)
    {
        List<RelayCommand> found = [];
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
        {
            (Player.holdItem, Player.isItemHave) = (template.Spawn(), getItemNo(food));
            Player.itemEquipRightHand(Player.holdItem);
        }
        Player.showMessage((sender == "" ? NamelessGift : Gift).With(sender, food));
    }
}
