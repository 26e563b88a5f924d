namespace Brimola.Game;

public sealed partial class Main
{
    /// <summary>The first active node from <paramref name="self"/> down whose name contains the text. A miss is logged.</summary>
    public static Node? FindDeep(Node self, string name) => self.FindDeepContaining(name) ?? ReportMissing(name);

    /// <summary>The first active node from <paramref name="self"/> down with exactly this name. A miss is logged.</summary>
    public static Node? FindDeep2(Node self, string name) => self.FindDeep(name) ?? ReportMissing(name);

    /// <summary>Destroys a node; its children go with it.</summary>
    public static void AllDestroy(Node o) => o.Destroy();

    static Node? ReportMissing(string name)
    {
        Log.Warning($"finddeep:Notfound name={name}");
        return null;
    }
}
