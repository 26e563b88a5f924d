namespace Brimola.Engine;

/// <summary>
/// Keys a clip for any node tree. Keys are (seconds, value) and count from each node's rest pose. A target is the name of a
/// descendant, or <see cref="Self"/>.
/// </summary>
/// <example><code>
/// new ClipBuilder("wag", 0.6f, loops: true).Turn("Tail", (0, new(0, -30, 0)), (0.3f, new(0, 30, 0)), (0.6f, new(0, -30, 0))).Build();
/// </code></example>
public sealed class ClipBuilder(string name, float length, bool loops = false)
{
    /// <summary>The target that stands for the node which plays the clip.</summary>
    public const string Self = "";

    readonly List<(string Target, PoseChannels Channel, Func<float, Vector3> At)> tracks = [];

    /// <summary>Keys an offset in metres, in the parent's space.</summary>
    public ClipBuilder Move(string target, params (float Time, Vector3 Offset)[] keys) =>
        Drive(target, PoseChannels.Position, new KeyCurve(keys, loops).At);

    /// <summary>Keys Euler angles in degrees. In a loop, two keys from 0 to 360 make an even spin.</summary>
    public ClipBuilder Turn(string target, params (float Time, Vector3 Degrees)[] keys) =>
        Drive(target, PoseChannels.Rotation, new KeyCurve(keys, loops).At);

    /// <summary>Keys a factor on the rest scale.</summary>
    public ClipBuilder Scale(string target, params (float Time, Vector3 Factor)[] keys) =>
        Drive(target, PoseChannels.Scale, new KeyCurve(keys, loops).At);

    /// <summary>Drives one channel by a function of the time in seconds, for motions that a formula says better than keys.</summary>
    public ClipBuilder Drive(string target, PoseChannels channel, Func<float, Vector3> valueAt)
    {
        tracks.Add((target, channel, valueAt));
        return this;
    }

    public Clip Build()
    {
        var targets = tracks
            .GroupBy(track => track.Target, track => track.Channel)
            .Select(group => new ClipTarget(group.Key, group.Aggregate((all, channel) => all | channel)))
            .ToList();
        return new Clip(name, length, loops, targets, (seconds, pose) =>
        {
            foreach (var (target, channel, at) in tracks)
                Write(ref pose[targets.FindIndex(each => each.Name == target)], channel, at(seconds));
        });
    }

    static void Write(ref BonePose pose, PoseChannels channel, Vector3 value) => pose = channel switch
    {
        PoseChannels.Position => pose with { Offset = value },
        PoseChannels.Rotation => pose with { Turn = Quaternion.Euler(value) },
        PoseChannels.Scale => pose with { Scale = value },
        _ => throw new ArgumentOutOfRangeException(nameof(channel), "A track drives exactly one channel."),
    };
}
