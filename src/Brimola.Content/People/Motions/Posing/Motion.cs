namespace Brimola.Content.People.Motions;

/// <summary>Makes clips for any figure out of poses. Keys are (seconds, pose).</summary>
static class Motion
{
    /// <summary>Plays once, from a pose through the keys and back to that pose at <paramref name="length"/>.</summary>
    public static Clip Once(string name, float length, Pose rest, params (float Time, Pose Pose)[] keys) =>
        Bake(name, length, loops: false, Through([(0, rest), .. keys, (length, rest)], loops: false));

    /// <summary>Goes round from a pose through the keys and back to that pose at <paramref name="length"/>.</summary>
    public static Clip Loop(string name, float length, Pose first, params (float Time, Pose Pose)[] keys) =>
        Bake(name, length, loops: true, Through([(0, first), .. keys, (length, first)], loops: true));

    /// <summary>A loop given as the pose at each phase, from 0 to 1.</summary>
    public static Clip Cycle(string name, float length, Func<float, Pose> poseAt) =>
        Bake(name, length, loops: true, seconds => poseAt(seconds / length));

    public static Clip Hold(string name, Pose pose) => Cycle(name, 1, _ => pose);

    /// <summary>A swing from 1 at phase 0 through -1 and back, some times a cycle.</summary>
    public static float Wave(float phase, float times = 1) => Maths.Cos(360 * phase * times);

    static Clip Bake(string name, float length, bool loops, Func<float, Pose> poseAt) =>
        new(name, length, loops, Pose.Targets, (seconds, bones) => poseAt(seconds).Write(bones));

    static Func<float, Pose> Through((float Time, Pose Pose)[] keys, bool loops)
    {
        var curves = Enumerable.Range(0, Pose.ChannelCount)
            .Select(channel => new KeyCurve(keys.Select(key => (key.Time, key.Pose.Channels[channel])), loops))
            .ToArray();
        return seconds => new Pose(Array.ConvertAll(curves, curve => curve.At(seconds)));
    }
}
