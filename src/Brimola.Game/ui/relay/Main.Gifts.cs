namespace Brimola.Game;

// Foods that players hand to each other's ghosts.
public sealed partial class Main
{
    const float GivingReach = 0.7f;

    static readonly Line NamelessGift = new("名無しより{1}を受け取った", "没人补给 {1} 给你");
    static readonly Line Gift = new("{0}より{1}を受け取った", "{0} 给 {1} 给你");

    /// <summary>The gifts that have been taken but are still on the relay.</summary>
    readonly HashSet<RelayCommand> unclearedGifts = [];

    /// <summary>Whether the other game would accept this object.</summary>
    public static bool CanBeGiven(string name) => getItemNo(name) is >= ItemCode.Cola and <= ItemCode.Pumpkin;

    /// <summary>The identity of an empty-handed ghost within reach of the player, if there is one.</summary>
    public string? GhostToGiveTo()
    {
        for (int slot = 0; slot < env1.ghostMax; slot++)
        {
            var (ghost, label) = (netGhost[slot], netGhostName[slot]);
            if (ghost != null && ghost.Active && label != null && label.Text != "" && netGhostIsItemHave[slot] == ItemCode.None
                && ghost.DistanceTo(Player.Node) < GivingReach)
            {
                return label.Text;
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

    IEnumerator FetchGifts()
    {
        yield return Request(RelayAddress("cmd"), TakeGifts);
        foreach (string identity in unclearedGifts.Select(gift => gift.Target).Distinct().ToArray())
            yield return Request(RelayAddress("unset", identity), _ => unclearedGifts.RemoveWhere(gift => gift.Target == identity));
    }

    void TakeGifts(string reply)
    {
        foreach (RelayCommand command in OwnCommandsIn(reply))
        {
            if (command.Text.Split(',') is not ["give", var food, ..] || !CanBeGiven(food))
                continue;
            if (Player.holdItem == null && unclearedGifts.Add(command))
                Receive(food, command.Sender.OneLine(MaxGhostLabel));
        }
    }

    /// <summary>The first commands that are addressed to the name in either window. The reply holds everybody's.</summary>
    List<RelayCommand> OwnCommandsIn(string reply)
    {
        string[] mine = OwnIdentities();
        List<RelayCommand> commands = [];
        foreach (Range range in reply.AsSpan().Split('\n'))
        {
            ReadOnlySpan<char> line = reply.AsSpan(range);
            if (line.Length > MaxReplyLine || !line.Contains(env1.uniqueStr, StringComparison.Ordinal))
                continue;
            if (StringExtensions.Split(line.ToString(), FieldSeparator) is [var sender, var target, var text, ..] && mine.Contains(target))
                commands.Add(new RelayCommand(sender, target, text));
            if (commands.Count == env1.ghostMax)
                break;
        }
        return commands;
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

    readonly record struct RelayCommand(string Sender, string Target, string Text);
}
