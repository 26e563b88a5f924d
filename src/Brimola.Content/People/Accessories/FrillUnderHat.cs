using System.Collections.Frozen;
using Brimola.Game;

namespace Brimola.Content.People;

/// <summary>Puts the maid's frill away while a hat or a helmet is worn over it: it stands up through any crown.</summary>
internal sealed class FrillUnderHat : Behaviour
{
    private static readonly FrozenSet<string> Covering =
        new[] { Headwear.PoliceCap.Name, Headwear.Helmet.Name }.Concat(Headwear.Hats.Select(hat => hat.Name)).ToFrozenSet(StringComparer.Ordinal);

    private MeshRenderer frill = null!;

    protected override void OnCreate() => frill = Node.Require<MeshRenderer>();

    // After the updates, in which the rules put headwear on and take it off.
    protected override void OnLateUpdate()
    {
        bool covered = false;
        foreach (Node worn in Node.Parent!.Children)
        {
            if (worn.Active && Covering.Contains(worn.Name))
            {
                covered = true;
                break;
            }
        }
        frill.Enabled = !covered;
    }
}
