namespace Brimola.Engine;

/// <summary>A value that changes over time. It ends silently when its target is destroyed.</summary>
public sealed class Tween
{
    static readonly List<Tween> Running = [];

    readonly Entity target;
    readonly float seconds;
    readonly Action<float> apply;
    Func<float, float> curve = Ease.Out;
    Action? onFinished;
    float elapsed;
    int rounds = 1;
    bool backAndForth;
    bool isReal;

    /// <param name="apply">Gets the eased progress, 0 to 1, once a frame.</param>
    public Tween(Entity target, float seconds, Action<float> apply)
    {
        (this.target, this.seconds, this.apply) = (target, MathF.Max(seconds, 1e-4f), apply);
        Running.Add(this);
    }

    public bool IsFinished { get; private set; }

    public static Tween Move(Node node, Vector3 to, float seconds) => Between(node, node.Position, to, seconds, v => node.Position = v);

    public static Tween MoveLocal(Node node, Vector3 to, float seconds) =>
        Between(node, node.LocalPosition, to, seconds, v => node.LocalPosition = v);

    public static Tween Scale(Node node, Vector3 to, float seconds) =>
        Between(node, node.LocalScale, to, seconds, v => node.LocalScale = v);

    public static Tween TurnLocal(Node node, Quaternion to, float seconds)
    {
        Quaternion from = node.LocalRotation;
        return new Tween(node, seconds, t => node.LocalRotation = Quaternion.Slerp(from, to, t));
    }

    public static void StopAll(Entity target)
    {
        foreach (Tween tween in Running)
            tween.IsFinished |= tween.target == target;
    }

    /// <summary>Replaces the curve, which is <see cref="Ease.Out"/> at first.</summary>
    public Tween Eased(Func<float, float> newCurve) => With(() => curve = newCurve);

    public Tween After(float delay) => With(() => elapsed = -delay);

    /// <summary>Runs several times, by default for ever; <paramref name="andBack"/> plays every second round backwards.</summary>
    public Tween Repeat(int times = int.MaxValue, bool andBack = false) => With(() => (rounds, backAndForth) = (times, andBack));

    /// <summary>Goes on while the time scale is 0, as a panel's animation must.</summary>
    public Tween InRealTime() => With(() => isReal = true);

    /// <summary>Calls <paramref name="action"/> at the end, but not if the tween is stopped.</summary>
    public Tween Then(Action action) => With(() => onFinished += action);

    public void Stop() => IsFinished = true;

    internal static void RunAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            try
            {
                Running[i].Advance();
            }
            catch (Exception exception)
            {
                Running[i].Stop();
                Log.Error(exception, Running[i].target);
            }
        }
        Running.RemoveAll(static tween => tween.IsFinished);
    }

    internal static void Reset() => Running.Clear();

    static Tween Between(Node node, Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        new(node, seconds, t => set(Vector3.Lerp(from, to, t)));

    Tween With(Action change)
    {
        change();
        return this;
    }

    void Advance()
    {
        IsFinished |= target.IsDestroyed;
        float delta = isReal ? Time.RealDelta : Time.Delta;
        elapsed += delta;
        if (IsFinished || delta == 0 || elapsed < 0)
            return;

        int round = Math.Min((int)(elapsed / seconds), rounds - 1);
        float t = Maths.Clamp01(elapsed / seconds - round);
        IsFinished = round == rounds - 1 && t >= 1;
        apply(curve(backAndForth && round % 2 == 1 ? 1 - t : t));
        if (IsFinished)
            onFinished?.Invoke();
    }
}
