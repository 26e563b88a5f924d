namespace Brimola.Content.MiniGame;

/// <summary>
/// Looks down at the hero from behind the rig's pitch pivot. It trails jumps and turns a little, tips forward over a drop,
/// and climbs or comes closer when scenery is in the way.
/// </summary>
sealed class FollowCamera : Behaviour
{
    const float Distance = 7.6f;
    const float Tilt = 24;

    /// <summary>It aims this many degrees above the hero, to show more of the way ahead.</summary>
    const float Lift = 6;

    const float DropTilt = 16;
    const float DropLookAhead = 4.5f;
    const float SteepestTilt = 88;
    const float ClimbStep = 8;
    const float Clearance = 0.25f;
    const float LeastDistance = 1.6f;
    const float MostHeightLag = 1.6f;

    /// <summary>A longer step within a frame is a teleport.</summary>
    const float LongestStep = 3;

    Vector3 focus;
    Quaternion turn;
    float reach;
    float dip;

    protected override void OnLateUpdate()
    {
        Node pivot = Node.Parent!;
        Vector3 target = pivot.Position;
        if (focus.DistanceTo(target) > LongestStep)
            (focus, turn, reach, dip) = (target, pivot.Rotation, Distance, 0);

        float height = Maths.Lerp(focus.Y, target.Y, Share(7));
        focus = target.WithY(Math.Clamp(height, target.Y - MostHeightLag, target.Y + MostHeightLag));
        turn = Maths.Slerp(turn, pivot.Rotation, Share(22));
        float climb = ClimbToSee();
        dip = Maths.Lerp(dip, MathF.Max(DropAhead(pivot) * DropTilt, climb), Share(climb > dip ? 7 : 2));

        Quaternion view = ViewAt(dip);
        float free = FreeReach(view);
        reach = Maths.Lerp(reach, free, Share(free < reach ? 25 : 4));
        Node.SetPose(focus + view * Vector3.Back * reach, view * Quaternion.Euler(-Lift, 0, 0));
    }

    Quaternion ViewAt(float extraTilt) => turn * Quaternion.Euler(Tilt + extraTilt, 0, 0);

    float FreeReach(Quaternion view) =>
        Physics.SphereCast(focus, Clearance, view * Vector3.Back, out RayHit hit, Distance, Physics.DefaultLayer, hitTriggers: false)
            ? MathF.Max(hit.Distance, LeastDistance)
            : Distance;

    /// <summary>The least extra tilt from which the hero can be seen over a wall or out of a pit; 0 if none helps.</summary>
    float ClimbToSee()
    {
        float room = SteepestTilt - Tilt - Maths.DeltaAngle(0, turn.Angles.X);
        for (float extra = 0; extra <= room; extra += ClimbStep)
        {
            if (FreeReach(ViewAt(extra)) >= Distance * 0.7f)
                return extra;
        }
        return 0;
    }

    static float Share(float rate) => 1 - MathF.Exp(-rate * Time.RealDelta);

    /// <summary>1 where a floor lies well below the way ahead; 0 on the level and over the sea.</summary>
    static float DropAhead(Node pivot)
    {
        Vector3 ahead = pivot.Position + pivot.Forward.Flat.Normalized * DropLookAhead;
        return Physics.Raycast(ahead, Vector3.Down, out RayHit floor, 30, Physics.DefaultLayer, hitTriggers: false)
            ? Maths.InverseLerp(3.2f, 5, floor.Distance)
            : 0;
    }
}
