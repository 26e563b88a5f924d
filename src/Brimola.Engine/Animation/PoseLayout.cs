namespace Brimola.Engine;

/// <summary>Gives every node that a set of clips drives one slot in a pose.</summary>
sealed class PoseLayout
{
    readonly List<ClipTarget> targets = [];

    public IReadOnlyList<ClipTarget> Targets => targets;

    /// <summary>The slot of each of the clip's targets, or -1 for those outside the mask.</summary>
    public int[] SlotsOf(Clip clip, IReadOnlySet<string>? mask = null) =>
        [.. clip.Targets.Select(target => mask == null || mask.Contains(target.Name) ? SlotOf(target) : -1)];

    int SlotOf(ClipTarget target)
    {
        var slot = targets.FindIndex(known => known.Name == target.Name);
        if (slot < 0)
        {
            targets.Add(target);
            return targets.Count - 1;
        }
        targets[slot] = target with { Channels = target.Channels | targets[slot].Channels };
        return slot;
    }
}
