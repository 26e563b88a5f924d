namespace Brimola.Game;

// Changing opinions and summing them up.
public sealed partial class Character
{
    public const float WorstOpinion = -100;
    public const float BestOpinion = 300;

    /// <summary>Above this an opinion counts as liking.</summary>
    public const float Liking = 10;

    static readonly Color HappyPink = new(1, 0.5f, 0.5f);

    /// <summary>Changes what <paramref name="no2"/> thinks of <paramref name="no3"/>, if both are living humans.</summary>
    public void setReputation(int no2, int no3, float v)
    {
        if (no2 == no3
            || Main.Actor(no2) is not { isDead: false, type.IsHuman: true } holder
            || Main.Actor(no3) is not { isDead: false, type.IsHuman: true } subject
            || no3 >= holder.reputation.Length)
        {
            return;
        }
        if (holder == this)
            emotion += v;
        subject.ShowOpinionChange(v);
        holder.reputation[no3] = Math.Clamp(holder.reputation[no3] + v, WorstOpinion, BestOpinion);
    }

    /// <summary>What actor <paramref name="no2"/> thinks of this one.</summary>
    public float getReputation(int no2) => Main.Actor(no2)?.OpinionOf(no) ?? 0;

    public void ShowOpinionChange(float change)
    {
        if (change != 0)
            pointText($"{(change > 0 ? "+" : "")}{change.ToText("0")}eval", change > 0 ? Color.White : Color.Red);
    }

    public void GetEmotionTogether(int no2, int pts)
    {
        Cheer(pts);
        Main.Actor(no2)?.Cheer(pts);
    }

    /// <summary>Works out whom this actor likes and dislikes most, and who it is liked and disliked by.</summary>
    public void informationUpdate()
    {
        if (!type.IsSchool || !IsPresent)
            return;
        LoveMaxNo = HateMaxNo = LovedMaxNo = HatedMaxNo = Nobody;
        LoveMax = LovedMax = Liking;
        HateMax = HatedMax = 10_000;
        TotalEval = 0;
        int count = 0;
        foreach (Character other in Main.SchoolActors)
        {
            if (other.isDead)
                continue;
            var (mine, theirs) = (OpinionOf(other.no), other.OpinionOf(no));
            if (mine > LoveMax)
                (LoveMax, LoveMaxNo) = (mine, other.no);
            if (mine < HateMax)
                (HateMax, HateMaxNo) = (mine, other.no);
            if (theirs > LovedMax)
                (LovedMax, LovedMaxNo) = (theirs, other.no);
            if (theirs < HatedMax)
                (HatedMax, HatedMaxNo) = (theirs, other.no);
            TotalEval += theirs;
            count++;
        }
        AVGEval = TotalEval / count;
    }

    void Cheer(int points)
    {
        emotion += points;
        pointText($"+{points}emotion", HappyPink);
    }
}
