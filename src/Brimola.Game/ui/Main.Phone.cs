/*
 * Lists the actors whose entry in env1.email is 1 and lets the player call, view or delete them.
 * ListContacts rebuilds the rows from scratch, and AddContactRow wires each row's buttons with the
 * actor's number, which comes back as the argument of CallActor or DeleteContact. The list is not
 * kept in step by itself: whoever changes env1.email has to call ListContacts again, as
 * DeleteContact does.
 */
namespace Brimola.Game;

// The phone's contact list, and the calls made from it.
public sealed partial class Main
{
    /// <summary>The template of a list row with one text.</summary>
    public const string PlainRow = "Node";

    /// <summary>The template of a row with a text and three buttons: call, timeline, delete.</summary>
    public const string ContactRow = "Node2";

    /// <summary>
    /// Contacts beyond this many, in the order of Actors, are not listed.
    /// </summary>
    const int MostContactRows = 11;

    static readonly Line ComeHere = new("来て", "Come here");
    static readonly Line BusyAnswer = new("ごめん。いま無理", "I'm sorry,I'm busy");
    static readonly Line BusyMessage = new("「ごめん。いま無理」", "\"抱歉我在忙\"");
    static readonly Line ComingAnswer = new("今から行く", "I'm comming");
    static readonly Line ComingMessage = new("「今から行きます」", "\"我来了\"");

    static readonly Dictionary<PhoneButton, Action<Main>> PhoneActions = new()
    {
        [PhoneButton.Close] = main => main.CloseWindows(),
        [PhoneButton.Contacts] = main => main.ListContacts(),
        [PhoneButton.OwnTimeline] = main => main.showTimeline(playerNo),
    };

    static Node AddRow(Node list, string words, string template = PlainRow)
    {
        Node row = Resources.Require<Template>(template).Instantiate(list);
        WriteRow(row, words);
        return row;
    }

    static void WriteRow(Node row, string words) => row.RequireChild("Text").Require<Label>().Text = words;

    static string ClubTitle(Club club) => club switch
    {
        Club.Tennis => "Tennis Club",
        Club.Swimming => "Swimming Club",
        Club.Game => "Game Club",
        Club.Karate => "Karate Club",
        Club.Basketball => "BasketBall Club",
        _ => "",
    };

    void ClearPhoneList()
    {
        foreach (Node row in MobileView.Children)
        {
            row.Active = false;
            row.Destroy();
        }
    }

    void AddContactRow(int no, string words)
    {
        // Buttons are matched by position, so their order in the template decides which one calls,
        // shows the timeline or deletes. Inactive ones are included, or a hidden button would
        // shift the rest.
        List<Button> buttons = AddRow(MobileView, words, ContactRow).GetAllInChildren<Button>(includeInactive: true);
        foreach (var (button, panel) in buttons.Zip([Panel.Call, Panel.Timeline, Panel.DeleteContact]))
            Wire(button.Node, panel, no);
    }

    void ListContacts()
    {
        ClearPhoneList();
        foreach (Character contact in Actors.Where(IsContact).Take(MostContactRows))
        {
            int no = contact.no;
            // Only numbers below TeacherStartNo get a class and a club. Number 0 reads "Class1
            // #1"; the # runs on through the classes and does not restart in each.
            string pupil = no < TeacherStartNo ? $" Class{no / classStudentMax + 1} #{no + 1} {ClubTitle(contact.clubNo)}" : "";
            AddContactRow(no, getName(no) + pupil + (contact.lover == playerNo ? " [Lover]" : ""));
        }
    }

    /// <summary>
    /// A number outside the array yields 0 and so is no contact, where plain indexing would throw.
    /// </summary>
    bool IsContact(Character actor) => !actor.IsPlayer && env1.email.ElementAtOrDefault(actor.no) == 1;

    void DeleteContact(int no)
    {
        if (no < env1.email.Length)
            env1.email[no] = 0;
        envSave();
        ListContacts();
    }

    void CallActor(int no)
    {
        // Nothing happens, and the phone stays open, if the actor is missing, not present or not
        // of a school type.
        if (Actor(no) is not { IsPresent: true, type.IsSchool: true } actor)
            return;
        // Decided once, before SwitchTo changes the state, so that the timeline and the message
        // give the same answer. Only an actor in freetime comes.
        bool comes = actor.state == st.freetime;
        addTimeline(playerNo, no, ComeHere);
        addTimeline(no, playerNo, comes ? ComingAnswer : BusyAnswer);
        if (comes)
        {
            (actor.reportNo, actor.goalPos) = (playerNo, cc.Position);
            actor.SwitchTo(st.Call, null);
        }
        CloseWindows();
        Player.showMessage(getName(no) + (comes ? ComingMessage : BusyMessage));
    }
}
