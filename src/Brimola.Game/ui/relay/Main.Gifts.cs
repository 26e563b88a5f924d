namespace Brimola.Game;

// Foods that players hand to each other's ghosts.
public sealed partial class Main
{
    const float GivingReach = 0.7f;

    static readonly Line NamelessGift = new("名無しより{1}を受け取った", "没人补给 {1} 给你");
    static readonly Line Gift = new("{0}より{1}を受け取った", "{0} 给 {1} 给你");

    /// <summary>The gifts that have been taken but are still on the relay, with the identity that each was sent to.</summary>
    readonly Dictionary<string, string> unclearedGifts = [];

    /// <summary>Whether the other game would accept this object.</summary>
    public static bool CanBeGiven(string name) => getItemNo(name) is >= ItemCode.Cola and <= ItemCode.Pumpkin;

    /// <summary>The identity of an empty-handed ghost within reach of the player, if there is one.</summary>
    public string? GhostToGiveTo()
    {
        for (int slot = 0; slot < env1.ghostMax; slot++)
        {
            var (ghost, label) = (netGhost[slot], netGhostName[slot]);
            if (ghost != null && label != null && label.Text != "" && netGhostIsItemHave[slot] == ItemCode.None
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
        foreach (string identity in unclearedGifts.Values.Distinct().ToArray())
            yield return Request(RelayAddress("unset", identity), _ => ForgetGiftsTo(identity));
    }

    /// <summary>Each line of the reply is a sender, a target and a command.</summary>
    void TakeGifts(string reply)
    {
        string[] mine = [IdentityOf(ChatNameField.Text), IdentityOf(GhostNameField.Text)];
        var commands = reply.Split('\n')
            .Select(line => (Line: line, Fields: StringExtensions.Split(line, FieldSeparator)))
            .Where(command => command.Fields.Length >= 3 && mine.Contains(command.Fields[1]))
            .Take(env1.ghostMax);
        foreach (var (line, fields) in commands)
        {
            if (fields[2].Split(',') is ["give", var food, ..] && CanBeGiven(food) && Player.holdItem == null && unclearedGifts.TryAdd(line, fields[1]))
                Receive(food, sender: fields[0].OneLine(MaxGhostLabel));
        }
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

    void ForgetGiftsTo(string identity)
    {
        foreach (string line in unclearedGifts.Where(gift => gift.Value == identity).Select(gift => gift.Key).ToArray())
            unclearedGifts.Remove(line);
    }
}
