namespace Brimola.Game;

// The names of the phone and the menus, which know nothing of masks and pet names.
public sealed partial class Main
{
    static readonly Dictionary<int, Line> BoysPhoneNames = new()
    {
        [7] = new("そら", "Sora"),
        [14] = new("あさと", "Asato"),
        [22] = new("きょうた", "Kyota"),
        [30] = new("けいや", "Keiya"),
        [45] = new("りん", "Rin"),
    };

    public static string FullName(string family, string given) => English ? $"{given} {family}" : family + given;

    /// <summary>The family name.</summary>
    public static string getFname(int no2) => Actor(no2) is { } actor ? Line.Pick(fnames, fnamesE)[actor.fname] : "";

    /// <summary>The given name.</summary>
    public static string getLname(int no2) => BoysPhoneNames.TryGetValue(no2, out Line name) ? name
        : Actor(no2) is { } actor ? Line.Pick(lnames, lnamesE)[actor.lname]
        : "";

    public string getName(int no2) => no2 == playerNo && env1.userName != "" ? env1.userName : FullName(getFname(no2), getLname(no2));
}
