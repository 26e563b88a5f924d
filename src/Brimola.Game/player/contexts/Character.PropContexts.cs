/*
 * Puts up a prompt at a fixed prop and acts when its button is pressed. A context method returns
 * false when its prop is out of reach or not usable, and true once it applies, pressed or not, so
 * a prompt on show already counts as handled. The scales and the height gauge share MeasureAt. A
 * ball is struck in two steps: WindUp starts the motion, and after ContactDelay the scheduled
 * kick, punch or kick2 ends in StrikeBall. Boarding the bus sets isBus and busName, which
 * PassengerContext reads to offer the way out.
 */
namespace Brimola.Game;

// The fixed props: the furnace, the infirmary's instruments, the principal's desk, the balls and the bus.
public sealed partial class Character
{
    /// <summary>From the start of a kick or a punch until it lands.</summary>
    const float ContactDelay = 0.4f;
    const float PropReach = 0.6f;
    const int PrincipalNo = Main.TeacherStartNo + Main.classMax + 1;
    const string KickBallPrompt = "(A)踢球";

    static readonly Line CloseFurnacePrompt = new("(A)焼却炉を閉める\n(X)火をつける", "(A)Close Incinerator\n(X)Burn");
    static readonly Line OpenFurnacePrompt = new("(A)焼却炉を開ける\n(X)火をつける", "(A)打开焚化炉\n(X)焚烧");
    static readonly Line WeighPrompt = new("(A)体重測る", "(A)测体重");
    static readonly Line MeasurePrompt = new("(A)身長測る", "(A)测身高");
    static readonly Line OwnWeight = new("体重{0:0.0}kg", "我的体重是\n{0:0.0}kg");
    static readonly Line OwnHeight = new("身長{0:0.0}cm", "我的身高是\n{0:0.0}cm");
    static readonly Line RewardPrompt = new("(A)ミッション報酬受け取り", "(A)获得任务奖励");
    static readonly Line LeaveRidePrompt = new("(A){0}を降りる", "(A)离开 {0}");

    bool IncineratorContext()
    {
        incinerator furnace = main.incinerator;
        if (!IsWithin(1, main.Point(MapPoint.Furnace)) || furnace.state == FurnaceState.Burning)
            return false;
        // Read once, so that the prompt and the command below agree: an open furnace offers
        // closing, any other offers opening.
        bool isOpen = furnace.state == FurnaceState.Open;
        if (Offer(isOpen ? CloseFurnacePrompt : OpenFurnacePrompt))
        {
            // Leaves a command and does not touch state, so the prompt changes only when the
            // furnace's state does.
            furnace.sw = isOpen ? FurnaceCommand.Close : FurnaceCommand.Open;
        }
        else if (main.buttonX())
        {
            playSound(main.se33);
            furnace.sw = FurnaceCommand.Burn;
        }
        return true;
    }

    bool ScalesContext()
    {
        // A man of height 1 with the Second model weighs 1 * 62 * 0.98 = 60.76, shown as 60.8kg.
        float build = model switch { BodyModel.Second => 0.98f, BodyModel.Maid => 0.9f, _ => 1 };
        return MeasureAt(nurse3, WeighPrompt, OwnWeight, height * (IsMale ? 62 : 53) * build);
    }

    bool HeightGaugeContext()
    {
        // Here Standard has to be named, because the fallback is 0.9 and not 1 as on the scales. A
        // man of height 1 with the Second model reads 170 * 0.95 = 161.5cm.
        float build = model switch { BodyModel.Standard => 1, BodyModel.Second => 0.95f, _ => 0.9f };
        return MeasureAt(nurse2, MeasurePrompt, OwnHeight, height * (IsMale ? 170 : 158) * build);
    }

    bool MeasureAt(Node? instrument, Line prompt, Line result, float reading)
    {
        if (!IsWithin(PropReach, instrument))
            return false;
        if (Offer(prompt))
        {
            StandAt(instrument);
            Say(result.With(reading));
        }
        return true;
    }

    bool PrincipalsDeskContext()
    {
        // Both the desk and the principal must be near, so the desk alone pays out nothing.
        if (!IsWithin(1.2f, principalDesk) || getDistance(PrincipalNo) >= 1.5f)
            return false;
        if (Ask(RewardPrompt))
            main.GetMissionReward();
        return true;
    }

    bool FirstBallContext()
    {
        if (!IsWithin(PropReach, ball))
            return false;
        // The draw, about 30% for Kick2, changes only the motion; the contact is kick either way.
        if (Ask(KickBallPrompt))
            WindUp(Rng.Range(0, 1000) < 300 ? Anim.Kick2 : Anim.Kick, kick);
        return true;
    }

    bool SecondBallContext()
    {
        if (!IsWithin(1, ball2))
            return false;
        if (Ask("(A)击球"))
            WindUp(Anim.Punch, punch);
        return true;
    }

    bool ThirdBallContext()
    {
        if (!IsWithin(1, ball3))
            return false;
        if (Ask(KickBallPrompt))
            WindUp(Anim.Kick2, kick2);
        return true;
    }

    void WindUp(string motion, Action contact)
    {
        SetCrouching(false);
        anim.Trigger(motion);
        CallAfter(ContactDelay, contact);
    }

    public void kick() => StrikeBall(ball, Rng.Range(5, 8), Rng.Range(1, 4));

    public void punch() => StrikeBall(ball2, Rng.Range(13, 18), 0);

    public void kick2() => StrikeBall(ball3, Rng.Range(3, 4), Rng.Range(2, 6));

    /// <summary>
    /// Runs at contact, so the ball flies where the player faces then, not where they faced when
    /// the button was pressed. A forward of 6 and an up of 2 push it 6 along that direction and 2
    /// upwards. A null ball still makes the sound.
    /// </summary>
    void StrikeBall(Node? struck, float forward, float up)
    {
        isCrouch = false;
        playSound(main.se27);
        if (struck != null)
            struck.Require<Rigidbody>().AddImpulse(Node.Forward * forward + Vector3.Up * up);
    }

    bool BusStopContext()
    {
        // Somebody held in isDrag2 rules out boarding, while a body held in isDrag is taken along
        // below.
        if (isDrag2 != Nobody || !IsWithin(PropReach, Main.busStop))
            return false;
        if (!Offer("(A)做巴士"))
            return true;
        (isBus, busName) = (true, BusName);
        Node seat = Node.Require("/bus/seat");
        Board(this);
        if (Main.Actor(isDrag) is { } body)
            Board(body);
        return true;

        void Board(Character passenger)
        {
            // Parent first: LocalPosition counts from the parent, so zero means the seat only
            // after this.
            passenger.Node.SetParent(seat);
            passenger.Node.LocalPosition = Vector3.Zero;
        }
    }

    bool PassengerContext()
    {
        if (!isBus)
            return false;
        if (!OfferBelow(LeaveRidePrompt.With(busName)))
            return true;
        StopBeingPassenger();
        // Only the ride named BusName sets the player down here, 2 units to the right of the
        // coach.
        if (busName == BusName && Node.Find("/bus") is { } coach)
            Position = coach.Position + coach.Right * 2;
        return true;
    }
}
