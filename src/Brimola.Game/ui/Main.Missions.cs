/*
 * Carries a mission from open to achieved to rewarded and keeps its row in the window in step.
 * SetMissionComplete makes the first move and GetMissionReward the second; both go through
 * Advance, which writes to mission[m], so loadMission must have built the rows before. mis1.locked
 * holds the states. The mission tables are flat, three entries to a mission (title, yen, points),
 * and Describe fills the formats from them.
 */
namespace Brimola.Game;

// Missions: achieved anywhere, paid by the principal, listed in their window.
public sealed partial class Main
{
    const int PrincipalNo = classMax + TeacherStartNo + 1;
    /// <summary>
    /// Describe divides whole numbers, so cents are dropped: 550 yen is shown as $5. Player.money
    /// is still raised by the yen.
    /// </summary>
    const int YenPerDollar = 100;

    // The places of these lines are: {0} number, {1} title, {2} yen, {3} dollars, {4} points, {5} state word.
    static readonly Line MissionRow = new("#{0}. {1}{5} 報酬:{2}円 {4}GP", "#{0}. {1}{5} 奖励:${3} {4}GP");
    /// <summary>
    /// Stands in the rows from loadMission until Advance or setMissionLang rewrites them with
    /// MissionRow.
    /// </summary>
    static readonly Line FirstMissionRow = MissionRow with { Default = "#{0}. {1}{5} Reward:${3} {4}GP" };
    static readonly Line MissionAchieved = new("#{0}ミッション『{1}』達成\n校長より報酬受け取り可能", "你达成 #{0} 任务\"{1}\"\n您可以从校长那里获得奖励");
    static readonly Line MissionAchievedMark = new("#{0} ミッション達成", "#{0} Mission Complete");
    static readonly Line MissionPaid =
        new("#{0}ミッション『{1}』\nの達成報酬{2}円と{4}GPを受け取りました", "你完成 #{0}任务\"{1}\" \n 获得奖励 ${3} 和 {4}GP");
    static readonly Line MoneyMark = new("+{2}円", "+${3}");

    static readonly Line OpenWord = new(" [未達成]", " [未完成]");
    static readonly Line FirstOpenWord = OpenWord with { Default = " [未达成]" };
    static readonly Line AchievedWord = new(" [達成:報酬受取可]", " [可领取]");
    static readonly Line RewardedWord = new(" [報酬受取済]", " [完成]");
    /// <summary>
    /// In Japanese a mission paid just now reads 完了, until setMissionLang rewrites the row with the
    /// word from StateWord.
    /// </summary>
    static readonly Line JustRewardedWord = RewardedWord with { Japanese = " [完了]" };

    static readonly Line MissionHeader = new("達成報酬は職員室で校長より受け取れます", "Get the rewards from the principal in the teacher room");
    static readonly Line Congratulations = new("おめでとう", "恭喜");

    /// <summary>The rows of the window, by mission number.</summary>
    public static List<Node> mission = [];

    /// <summary>
    /// An incomplete group at the end is ignored: 31 entries make 10 missions, if missionMax allows
    /// as many.
    /// </summary>
    int MissionCount => Math.Min(missionJ.Length / 3, missionMax);

    public void SetMissionComplete(Mission which)
    {
        int m = (int)which;
        // The cast turns a negative number into a huge one, so one comparison rejects both ends.
        // Asking for Open keeps a mission from being announced twice or falling back from Rewarded
        // to Achieved.
        if (Auto || (uint)m >= MissionCount || mis1.locked[m] != MissionState.Open)
            return;
        Advance(m, MissionState.Achieved, AchievedWord);
        Player.showMessage(Describe(m, MissionAchieved));
        Player.pointText(Describe(m, MissionAchievedMark), Color.Yellow);
        missionSave();
        envSave();
    }

    /// <summary>Has the principal pay the first mission whose reward is waiting.</summary>
    public void GetMissionReward()
    {
        // The lowest number is paid first, one mission a call. The search spans MissionCount
        // entries, so locked must be at least that long or IndexOf throws.
        int m = Array.IndexOf(mis1.locked, MissionState.Achieved, 0, MissionCount);
        if (m < 0)
            return;
        Advance(m, MissionState.Rewarded, JustRewardedWord);
        // Payment does not depend on the principal: without that actor only the greeting is left
        // out.
        if (Actor(PrincipalNo) is { } principal)
        {
            principal.anim.Trigger(Anim.Greet2);
            principal.LookAtNow(playerNo);
            principal.showTalkText(Congratulations);
        }
        Player.anim.Trigger(Anim.Joy);
        Player.LookAtNow(PrincipalNo);

        Player.showMessage(Describe(m, MissionPaid));
        Player.pointText(Describe(m, MoneyMark), Color.Yellow);
        Player.pointText($"+{PointsOf(m)}", Color.Green);
        Player.money += YenOf(m);
        mis1.GP += PointsOf(m);
        missionSave();
    }

    /// <summary>Builds the window's rows.</summary>
    public void loadMission()
    {
        Write("Mission/Text", MissionHeader);
        SetActive(canvas, "Mission", true);
        Node list = canvas.RequireChild("Mission/ScrollView/Content");
        // The list is static and outlives this instance, so it starts afresh: index m must stay
        // the row of mission m.
        mission = [];
        for (int m = 0; m < MissionCount; m++)
            mission.Add(AddRow(list, Describe(m, FirstMissionRow, StateWord(m, FirstOpenWord))));
    }

    /// <summary>Rewrites the window in the current language mode.</summary>
    public void setMissionLang()
    {
        Write("Mission/Text", MissionHeader);
        // An empty title in missionE gives "[not equip]" in Japanese mode too.
        for (int m = 0; m < MissionCount; m++)
            WriteRow(mission[m], missionE[3 * m] == "" ? "[not equip]" : Describe(m, MissionRow, StateWord(m, OpenWord)));
    }

    void Advance(int m, MissionState reached, Line word)
    {
        playSound(se29);
        mis1.locked[m] = reached;
        WriteRow(mission[m], Describe(m, MissionRow, word));
    }

    string StateWord(int m, Line open) =>
        mis1.locked[m] switch { MissionState.Achieved => AchievedWord, MissionState.Rewarded => RewardedWord, _ => open };

    /// <summary>
    /// Yen and points come from missionJ in every mode; missionE supplies only titles.
    /// </summary>
    int YenOf(int m) => int.Parse(missionJ[3 * m + 1]);

    int PointsOf(int m) => int.Parse(missionJ[3 * m + 2]);

    /// <summary>The whole line in the current mode. The message line looks it up in the Spanish table; a row is not looked up.</summary>
    string Describe(int m, Line format, string stateWord = "") =>
        format.With(m + 1, Line.Pick(missionJ, missionE)[3 * m], YenOf(m), YenOf(m) / YenPerDollar, PointsOf(m), stateWord);
}
