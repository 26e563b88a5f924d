namespace Brimola.Game;

// A zombie's frame.
public sealed partial class Character
{
    const float CrawlingPace = 0.3f;

    static readonly Line ZombieStatus = new("感情{2:f1} HP{1:f0}/{3:f0} 空腹{0:f0} ", "感情{2:f1} HP{1:f0}/{3:f0} 饥饿度{0:f0} ");

    public void Zombie()
    {
        anim.Set(Anim.Zombie, true);
        anim.Clear(Anim.ZomEat, Anim.ZomWalk, Anim.ZomCrawl);
        BreakUp();
        if (IsPlayer)
        {
            StatusText2.Text = Main.vr == 1 ? "" : ZombieStatus.With(hungry, hp, emotion, hpMax);
            speed = 2;
        }
        power = Math.Clamp(power + speed * Time.Delta, 0, 100);
        hungry = Math.Clamp(hungry, 0, 100);

        if (state is not (st.zombie or st.zombie2))
        {
            SwitchTo(type == ActorType.ZombieGirl ? st.zombie2 : st.zombie);
            return;
        }
        if (IsBeingRammed)
        {
            getDamage2(playerNo, "Spine", playerTorso.Position, Main.Player.Node.Forward, 50, 30);
            return;
        }
        if (timerFast <= 0)
            SniffAround();
        BaloonUpdate();
        if (!isGoal && speed != 0 && !isAnime(Anim.ZomAttack) && !isAnime(Anim.ZomEat))
            Shamble();
    }

    bool IsBeingRammed => Main.Player.isMobile && Main.Player.mobileNo is Vehicle.Scooter or Vehicle.Jeep
        && Main.Player.speed > 3 && getDistance(playerNo) < 1.5f;

    void SniffAround()
    {
        timerFast = 1;
        lookableNearestNo = GetNearest();
        if (distCamera < 10)
            LookNearestCharacter();
        // One who was turned out of sight must not stay hidden until the camera is upon them.
        if (distCamera < 10 || !anim.Enabled)
            LOD();
    }

    void Shamble()
    {
        if (timer <= 0)
        {
            timer = 1.5f;
            if (goal != null && goal.Position.DistanceTo(goalPos) >= ReplanDistance)
            {
                (goalPos, goal) = (goal.Position, null);
                calcPath();
            }
        }

        Vector3 target = goalNo >= 0 && goal != null ? goal.Position : goalPos;
        if (DistanceOnFloor(Position, target) < ArrivalDistance)
        {
            // Prey is in reach from here; a zombie that stood on the very spot would be inside it.
            if (goalNo < 0)
                HopTo(target);
            isGoal = true;
        }
        else if (NextCorner(within: 0.2f) is { } corner)
        {
            LurchTowards(corner);
        }
    }

    void LurchTowards(Vector3 corner)
    {
        ShowShamble();
        Vector3 toCorner = corner - Position;
        Node.Rotation = Maths.Slerp(Node.Rotation, Quaternion.Yaw(toCorner.Heading), 10 * Time.Delta * Main.speed4);
        // No farther than the corner: a step longer than twice the reach it is taken within, as at the fastest speeds, would
        // swing the zombie to and fro across it.
        float step = MathF.Min(Pace * (isCrouch ? CrawlingPace : 1) * Time.Delta, toCorner.Length());
        // The whole slope to the corner: with only its rise added to a level step, a zombie would sink into a ramp on the way up.
        Position += (Node.Forward * toCorner.Flat.Length()).WithY(toCorner.Y).Normalized * step;
        power -= speed * Time.Delta;
        hungry += 0.1f * speed * Time.Delta;
    }

    /// <summary>A zombie that has been hit crawls.</summary>
    void ShowShamble()
    {
        anim.Set(Anim.ZomWalk, !isCrouch);
        anim.Set(Anim.ZomCrawl, isCrouch);
    }
}
