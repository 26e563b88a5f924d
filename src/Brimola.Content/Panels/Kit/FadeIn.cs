namespace Brimola.Content.Panels;

/// <summary>Fades its panel in each time it is shown, whether or not the game is paused.</summary>
public sealed class FadeIn : Behaviour
{
    const float Seconds = 0.2f;

    protected override void OnEnable() => Node.Widget.Alpha = 0;

    protected override void OnLateUpdate() => Node.Widget.Alpha = Maths.MoveTowards(Node.Widget.Alpha, 1, Time.RealDelta / Seconds);
}
