/*
 * Composes the window's text from the subject's current values; the viewer serves only for the
 * subject's opinion of him and the distance between them. ToString empties the one shared buffer
 * and has each section append to it, so the order of the calls is the order on screen. Each Line
 * holds the same sentence in several languages with the same numbered places, and Add fills these
 * in. Sections write their own line breaks, so moving one can run two lines together.
 */
using System.Text;

namespace Brimola.Game;

/// <summary>The text of the information window about one actor. It has a Spanish form of its own and is not translated.</summary>
sealed class Profile(Character subject, Character viewer)
{
    const float Dislike = -5;

    readonly StringBuilder text = new();

    public override string ToString()
    {
        text.Clear();
        Add(new("{0}の情報\n\n", "{0}'s 信息\n\n", "{0}'s information\n\n"), Character.getName(subject.no));
        // Both values go to every role, and a text without a place for one leaves it out. Numbers
        // are shown from one: actor 0 appears as #1.
        Add(Role, subject.no + 1, Main.getMyClassNo(subject.no));
        if (subject.type == ActorType.Student)
            AddClub();
        AddCondition();
        AddRelations();
        if (!subject.IsPlayer)
        {
            Add(new("あなたへの評価:{0} 距離:{1}\n", "你的评分:{0} 距离:{1}\n"),
                Tenths(subject.OpinionOf(viewer.no)), Tenths(viewer.getDistance(subject.no)));
        }
        // No line break follows, so the player's counts below begin with their own.
        if (!subject.IsUnderPlayerControl)
            text.Append("state:").Append(subject.state == st.none ? "-1" : subject.state);
        if (subject.IsPlayer)
        {
            // The second count is a run, not a total: Accuse sets it back to zero when the player
            // is the culprit.
            Add(new("\n累計ゾンビ撃退数:{0}\n暗殺成功数:{1}", "\n击退僵尸:{0}\n暗杀数:{1}", "\n僵尸击杀数:{0}\n暗杀数:{1}"),
                subject.main.env1.zombieKillerCount, Main.humanKillerCount);
        }
        return text.ToString();
    }

    /// <summary>The places are the pupil's number and the class.</summary>
    Line Role => subject.type switch
    {
        ActorType.Student => new("学籍番号#{0} クラス:{1}組", "#{0} 班 {1}", "#{0} Class {1}"),
        ActorType.Teacher => new("教師 担任:{1}組\n", "教师班{1}\n", "Maestro class{1}\n"),
        ActorType.Clerk => new("事務員\n", "店员\n", "Clerk\n"),
        ActorType.Principal => new("校長\n", "最重要的\n", "Principal\n"),
        ActorType.Nurse => new("養護教諭\n", "护士\n", "Nurse\n"),
        _ => new("", ""),
    };

    static string Tenths(float value) => value.ToText("0.0");

    static bool IsLiking(float opinion) => opinion > Character.Liking;

    /// <summary>
    /// The limit itself does not count: -5 is no dislike yet, -5.1 is.
    /// </summary>
    static bool IsDislike(float opinion) => opinion < Dislike;

    static string NameAndNumber(int no) => $"{Character.getName(no)}(#{no + 1})";

    /// <summary>
    /// The text is a format string: a literal brace in it would have to be doubled, and a place
    /// with no value to match throws. Names are passed as values, so their characters are not read
    /// as places.
    /// </summary>
    void Add(Line format, params ReadOnlySpan<object?> values) => text.AppendFormat(null, (string)format, values);

    void AddClub()
    {
        Add(subject.clubNo switch
        {
            Club.Tennis => new(" 部活：テニス部", " 俱乐部：网球", " Club:Tennis"),
            Club.Swimming => new(" 部活：水泳部", " 俱乐部：游泳", " Club:Swimming"),
            Club.Game => new(" 部活：ゲーム部", " 俱乐部：游戏", " Club:Game"),
            Club.Karate => new(" 部活：空手部", " 俱乐部：空手道", " Club:Karate"),
            Club.Basketball => new(" 部活：バスケ部", " 俱乐部：巴斯克", " Club:Baske"),
            Club.President => new(" 生徒会長", " 学生会主席", " Presidente"),
            Club.Secretary => new(" 生徒会書記", " 秘书", " Secretaria"),
            Club.Treasurer => new(" 生徒会会計", " 财务主管", " Tesorero"),
            Club.SafetyCommittee => new(" 安全風紀委員", " 安全风纪委员", " comite de seguridad"),
            _ => new(" 部活：なし", " 俱乐部：无", " Club:none"),
        });
        // Relies on the order of the Club values, which also index leaders: the loop runs from
        // Tennis up to, but not including, Basketball. It looks for the subject among these
        // leaders whatever his own club is.
        for (var club = Club.Tennis; club < Club.Basketball; club++)
        {
            if (subject.main.leaders[(int)club] == subject.no)
                Add(new("(部長)", "(部长)", "(Leader)"));
        }
        // The pupil's Role text has no line break, unlike the staff's, because the club goes on
        // the same line; this ends it.
        text.Append('\n');
    }

    void AddCondition()
    {
        Add(new("知性:{0} 体力:{1} H.P:{2}/{3}\n", "智力:{0} 体力:{1} H.P:{2}/{3}\n", "Inteligencia:{0} Poder:{1} H.P:{2}/{3}\n"),
            Tenths(subject.inteli), Tenths(subject.power), subject.hp.ToText("0"), subject.hpMax.ToText("0"));
        Add(new("空腹:{0} トイレ:{1} O2:{2}\n", "饥饿度:{0} Pee:{1} O2:{2}\n", "Hambre:{0} Pipí:{1} O2:{2}\n "),
            Tenths(subject.hungry), Tenths(subject.urine), Tenths(subject.o2));
        // Each language takes one of the two values: 1250 reads as 1250円 in Japanese and as $12.5
        // in the other. The trailing space keeps the GP and the emotion on this line.
        Add(new("{0}円 ", "${1} "), subject.money, Tenths(subject.money / 100f));
        if (subject.IsPlayer)
            text.Append(subject.main.mis1.GP).Append("GP ");
        Add(new("感情:{0}\n", "感情:{0}\n", "Emotion:{0}\n"), Tenths(subject.emotion));
    }

    void AddRelations()
    {
        // A negative number means that there is no lover.
        if (subject.lover >= 0)
            Add(new("恋人:{0}\n", "恋人:{0}\n", "Lover:{0}\n"), NameAndNumber(subject.lover));

        Line rating = new("評価:", "评分:", "Eval:");
        Line dislikedBy = new("嫌われている人:", "最令人讨厌的:", "el que más odiado:");
        AddRelation(new("好きな相手:", "最喜欢的:", "el que mas gusta:"), subject.LoveMaxNo, rating, IsLiking);
        AddRelation(new("嫌いな相手:", "最讨厌的:", "el mas odia:"), subject.HateMaxNo, rating, IsDislike);
        AddRelation(new("好かれている人:", "最令人喜欢的:", "el que más gustado:"), subject.LovedMaxNo, rating, IsLiking);
        // The heading says "most" in Japanese only if the opinion passes the same test that
        // AddRelation makes, so that it never stands above an empty entry.
        AddRelation(IsDislike(subject.OpinionOf(subject.HatedMaxNo)) ? dislikedBy with { Japanese = "一番嫌われている人:" } : dislikedBy,
            subject.HatedMaxNo, rating with { Spanish = null }, IsDislike);
        Add(new("総合評価:{0} 平均評価{1}\n", "总计评分:{0} 平均评分{1}\n", "总评分:{0} 平均评分{1}\n"),
            Tenths(subject.TotalEval), Tenths(subject.AVGEval));
    }

    /// <summary>
    /// The actor passed in is only a candidate: being the most disliked is not enough if the
    /// opinion is mild. With IsDislike, -6 gives the name, the number and -6.0, while -3 gives the
    /// text for nobody in particular.
    /// </summary>
    void AddRelation(Line heading, int other, Line rating, Func<float, bool> isWorthNaming)
    {
        float opinion = subject.OpinionOf(other);
        Add(heading);
        if (isWorthNaming(opinion))
            text.Append(NameAndNumber(other)).Append((string)rating).Append(Tenths(opinion));
        else
            Add(new("特になし", "none"));
        text.Append('\n');
    }
}
