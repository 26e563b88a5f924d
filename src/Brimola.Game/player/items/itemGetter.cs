using System.Collections.Frozen;

namespace Brimola.Game;

/// <summary>The trigger in front of the player that turns an object within reach into the pick-up candidate.</summary>
public sealed class itemGetter : Behaviour
{
    const float Period = 0.2f;

    // The sensor knows more names than the core catalogue, and gives the bag's food code to the tuna.
    public static readonly string[] foods = [.. Main.foods[..(int)ItemCode.Tuna], "Tuna", "Shark"];
    public static readonly string[] weapons = [.. Main.weapons, "UZI", "Ak-47", "Shotgun", "Revolver", "flamegun"];
    public static readonly string[] items = [.. Main.items, "Ski", "bag"];

    /// <summary>Seconds until the next object is examined.</summary>
    public float timer = Period;

    // Looked up for every collider in reach at every physics step, so by hash and not by going through the lists.
    static readonly FrozenDictionary<string, ItemCode> Catalogue = Main.CatalogueOf(foods, weapons, items);

    public static ItemCode CodeOf(string name) => Catalogue.GetValueOrDefault(name, ItemCode.None);

    protected override void OnUpdate()
    {
        if (Main.Actor(Main.playerNo) is { pickupItem: not ItemCode.None } player
            && (player.pickupItemObj == null || player.Carries(player.pickupItemObj)))
            player.ClearCandidate();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (Main.Actor(Main.playerNo) is not { } player)
            return;

        // Only catalogued objects run the timer down, or a floor could take every turn.
        ItemCode code = CodeOf(other.Node.Name);
        if (code == ItemCode.None || IsWornBag(other.Node, code) || (timer -= Time.PhysicsStep) > 0)
            return;
        timer = Period;
        if (player.pickupItem == ItemCode.None && !player.Carries(other.Node))
            player.SetCandidate(other.Node, code);
    }

    /// <summary>It cannot be taken, and as the candidate it would shield whatever its wearer holds.</summary>
    static bool IsWornBag(Node thing, ItemCode code) => code == ItemCode.FoundBag && thing.GetInParents<Character>() is not null;

    protected override void OnTriggerExit(Collider other)
    {
        if (Main.Actor(Main.playerNo) is { } player && player.pickupItem == CodeOf(other.Node.Name))
            player.ClearCandidate();
    }
}
