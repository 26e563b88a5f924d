namespace Brimola.Game;

// What each actor has said lately, as the phone shows it.
public sealed partial class Main
{
    const int TimelineLength = 20;

    /// <summary>The openers and whispers of conversations are not worth recording.</summary>
    static readonly string[] UnrecordedLines = ["Can we talk?", "お話しよう", "buzz-buzz", "ひそひそ"];

    /// <summary>Each actor's lines, oldest first.</summary>
    readonly string[][] timeLine = [.. Enumerable.Range(0, maxPlayer).Select(_ => new string[TimelineLength])];

    /// <summary>How many lines each actor has.</summary>
    readonly int[] timeLineIndex = new int[maxPlayer];

    public string imagePath => App.DataFolder + "/image.png";

    public void addTimeline(int owner, int addressee, string line)
    {
        if (!HasTimeline(owner) || !HasTimeline(addressee) || UnrecordedLines.Contains(line))
            return;
        string[] lines = timeLine[owner];
        if (timeLineIndex[owner] == TimelineLength)
            Array.Copy(lines, 1, lines, 0, --timeLineIndex[owner]);
        lines[timeLineIndex[owner]++] = $"{line} to:{getName(addressee)} {ClockText}";
    }

    /// <summary>Fills the phone's list with an actor's lines, newest first.</summary>
    public void showTimeline(int b)
    {
        if ((uint)b >= maxPlayer)
            return;
        ClearPhoneList();
        string heading = getName(b) + " timeline";
        if (b == playerNo)
            AddRow(MobileView, heading);
        else
            AddContactRow(b, heading);
        for (int i = timeLineIndex[b] - 1; i >= 0; i--)
            AddRow(MobileView, timeLine[b][i]);
    }

    public void share() { }

    static bool HasTimeline(int no) => no < maxPlayer && Actor(no) is { type.IsHuman: true };
}
