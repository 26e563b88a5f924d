namespace Brimola.Game;

// Joining and leaving a club, which is done by talking to its leader.
public sealed partial class Character
{
    /// <summary>By <see cref="Club"/>.</summary>
    // Six names, not five: the basketball club has a leader to join and quit by as well, and its name is read like the others'.
    static readonly string[] clubNameJ = ["", "テニス部", "水泳部", "ゲーム部", "空手部", "バスケ部"];
    static readonly string[] clubNameE = ["", "网球俱乐部", "游泳俱乐部", "游戏俱乐部", "空手道俱乐部", "篮球俱乐部"];

    static readonly Line JoinOffer = new("(R){0}入部 ", "(R)Join {0} ");
    static readonly Line QuitOffer = new("(R){0}退部 ", "(R)Quit {0} ");
    static readonly Line WelcomeToClub = new("歓迎する", "欢迎!");
    static readonly Line GoodbyeFromClub = new("じゃあね", "再见");
    static readonly Line JoinedClub = new("{0}は{1}に入部した", "{0} 加入{1}");
    static readonly Line QuitClub = new("{0}は{1}を退部した", "{0} 退出{1}");

    static string NameOf(Club club) => Line.Pick(clubNameJ, clubNameE)[(int)club];

    Club ClubLedBy(Character actor) => (Club)Math.Max(Array.IndexOf(main.leaders, actor.no), 0);

    string ClubOffer(Club club) => club == Club.None ? "" : (club == clubNo ? QuitOffer : JoinOffer).With(NameOf(club));

    void JoinOrQuit(Club club, Character leader)
    {
        bool joins = club != clubNo;
        if (joins)
            main.SetMissionComplete(Mission.JoinClub);
        clubNo = joins ? club : Club.None;
        showMessage((joins ? JoinedClub : QuitClub).With(getName(no), NameOf(club)));
        leader.LookAtNow(no);
        leader.Say(joins ? WelcomeToClub : GoodbyeFromClub, Anim.Greet2);
        anim.Trigger(Anim.Greet);
        main.envSave();
        CloseTalkPanel();
    }
}
