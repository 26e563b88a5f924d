namespace Brimola.Game;

// What lessons and clubs ask of a student.
public sealed partial class Character
{
    bool IsAtOwnDesk => Main.getMyDesk(no) is { } seat && Node.DistanceTo(seat) <= 2;

    /// <summary>The sport of the PE lesson, or else the club.</summary>
    Club Activity => taikuNo != Club.None ? taikuNo : clubNo;

    /// <summary>A student who is at their desk when a lesson ends has learnt something.</summary>
    public bool LearnFromLesson()
    {
        if (!IsAtOwnDesk)
            return false;
        pointText("+5 inteligence", Color.White);
        inteli += 5;
        return true;
    }

    /// <summary>The state in which a club or sport is played.</summary>
    static st StateOf(Club activity) => activity switch
    {
        Club.Tennis => st.toTennisClub,
        Club.Swimming => st.toSwimmingClub,
        Club.Game => st.toGameClub,
        Club.Karate => st.toKarateClub,
        Club.Basketball => st.toBaskeClub,
        _ => st.freetime,
    };

    /// <summary>The costume that a sport is played in; null where there is none.</summary>
    int? CostumeFor(Club sport) => sport switch
    {
        Club.Tennis or Club.Basketball => IsMale ? 2 : 5,
        Club.Swimming => IsMale ? 1 : 3,
        Club.Karate => IsMale ? 0 : 11,
        _ => null,
    };

    bool IsDressedFor(Club activity) => activity == Club.Game || cosNo == CostumeFor(activity);
}
