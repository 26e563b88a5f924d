/*
 * Works out an actor's name from its number and writes it on the plate over its head. Full, given
 * and family names are looked up separately, each trying the special cases first and the name
 * tables last, and an empty slot gives the empty text. A plate changes only when UpdateStatusName
 * runs, so call it after a change of name, type or mask.
 */
namespace Brimola.Game;

// What actors are called, and their name plates. Names are never translated.
public sealed partial class Character
{
    const string OfficerName = "警卫";
    const string MaidName = "女仆";

    static readonly Line Unknown = new("不明", "Unknown");

    /// <summary>
    /// Keyed by actor number and used for the given name only: actor 7 gets そら or 空 whatever its
    /// lname index says, while its family name still comes from Main.getFname.
    /// </summary>
    static readonly Dictionary<int, Line> BoysNames = new()
    {
        [7] = new("そら", "空"),
        [14] = new("あさと", "爱思"),
        [22] = new("きょうた", "米特"),
        [30] = new("けいや", "小雅"),
        [34] = new("はやと", "纳斯"),
        [36] = new("だいき", "黛比"),
        [40] = new("よしき", "妮娜"),
        [45] = new("りん", "瑞克"),
    };

    /// <summary>
    /// The mask counts only in holdItem2, under this exact name.
    /// </summary>
    bool IsMasked => holdItem2 != null && holdItem2.Name == "FoxMask";

    /// <summary>The name that the player has typed in for this actor, if any.</summary>
    string? TypedName => no == Main.Player.lover && main.env1.loverName != "" ? main.env1.loverName
        : IsPlayer && main.env1.userName != "" ? main.env1.userName
        : null;

    /// <summary>What stands in for both parts of the name, if anything does.</summary>
    string? WholeName => IsPlayer && IsMasked ? Unknown : TypedName;

    /// <summary>
    /// The first match wins, so the order matters: a mask hides even a typed name, and a typed name
    /// replaces the built-in ones. Here a mask hides anyone, but in the given and family names only
    /// the player.
    /// </summary>
    public static string getName(int no2) => Main.Actor(no2) switch
    {
        null => "",
        { IsMasked: true } => Unknown,
        { TypedName: { } typed } => typed,
        { type: ActorType.Officer } => OfficerName,
        { type: ActorType.Maid } => MaidName,
        { IsPlayer: true, IsMale: true } => new Line("春日 れん", "春日"),
        _ => Main.FullName(getFname(no2), getLname(no2)),
    };

    /// <summary>The given name.</summary>
    public static string getLname(int no2) => Main.Actor(no2) switch
    {
        null => "",
        { WholeName: { } whole } => whole,
        { IsPlayer: true, IsMale: true } => new Line("れん", "莲"),
        var actor => BoysNames.TryGetValue(no2, out Line name) ? name : Line.Pick(Main.lnames, Main.lnamesE)[actor.lname],
    };

    /// <summary>The family name.</summary>
    public static string getFname(int no2) => Main.Actor(no2) switch
    {
        null => "",
        { WholeName: { } whole } => whole,
        { IsPlayer: true, IsMale: true } => "春日",
        _ => Main.getFname(no2),
    };

    public static void UpdateStatusName(int no2) => Main.Actor(no2)?.UpdateStatusName();

    /// <summary>Rewrites the name plate.</summary>
    public void UpdateStatusName()
    {
        if (StatusText == null)
            return;
        // The masked player's plate drops class and number too. Otherwise numbers show from one,
        // so actor 7 reads #8; formats without places, such as the officer's, ignore the
        // arguments.
        StatusText.Text = IsPlayer && IsMasked
            ? Unknown
            : string.Format(PlateFormat, getName(no), getMyClassNo(no), no + 1);
        if (StatusTextOutline != null)
            StatusTextOutline.Text = StatusText.Text;
    }

    /// <summary>The places are the name, the class and the pupil's number.</summary>
    Line PlateFormat => type switch
    {
        ActorType.Student => new("{0}({1}組#{2})", "{0}\n(班{1} #{2})"),
        ActorType.Teacher => new("{0}({1}組担任)", "{0}\n(班{1} 老师)"),
        ActorType.Clerk => new("{0}(事務)", "{0}\n(店员)"),
        ActorType.Principal => new("{0}(校長)", "{0}\n(最重要的)"),
        ActorType.Nurse => new("{0}(養護)", "{0}\n(护士)"),
        ActorType.Officer => new("Officer", OfficerName),
        ActorType.Maid => new("Maid", MaidName),
        ActorType.Zombie => new("ゾンビ", "Zombie"),
        ActorType.Zombified or ActorType.ZombifiedOfficer or ActorType.ZombifiedMaid => new("{0}(ゾンビ)", "{0}\n(僵尸)"),
        _ => new("{0}(モブ)", "{0}\n(人群)"),
    };
}
