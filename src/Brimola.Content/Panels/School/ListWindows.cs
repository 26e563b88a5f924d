/*
 * Builds the frames of the mission and phone windows: titles, close buttons, tabs and lists that
 * start without rows. The tabs and close buttons get names but no click handlers here, so their
 * names are what ties them to the rules. The phone's list also carries a hint that EmptyListHint
 * shows while there are no rows.
 */
using Brimola.Game;
using static Brimola.Content.Panels.MenuParts;

namespace Brimola.Content.Panels;

/// <summary>The two windows whose lists the rules fill: "/Canvas/Mission" and "/Canvas/SmartPhone".</summary>
static class ListWindows
{
    public static void AddTo(Node canvas)
    {
        AddMissions(canvas);
        AddPhone(canvas);
    }

    static void AddMissions(Node canvas)
    {
        Node window = canvas.AddWindow("Mission", new("ミッション", "任务 Missions", "Misiones"), Icon.Trophy, 860, 610, Theme.Orange);
        window.AddCloseButton("Button1");
        var (header, list) = Ui.DialogBody.CutTop(30, gap: 8);
        window.AddText("Text", "", 19, color: Theme.SoftInk).In(header);
        window.AddList().In(list);
    }

    static void AddPhone(Node canvas)
    {
        Node window = canvas.AddWindow("SmartPhone", new("スマホ", "手机 Phone", "Móvil"), Icon.Phone, 600, 610, Theme.Pink);
        window.AddCloseButton(NameOf(PhoneButton.Close));
        var (footer, list) = Ui.DialogBody.CutBottom(Theme.ButtonHeight);
        Node view = window.AddList().In(list);

        // The hint hangs beside "Content" and not inside it: there it would count as a row itself,
        // and the list would never be empty.
        Node hint = view.AddGroup("Hint").With(new EmptyListHint(view.RequireChild("Content")));
        hint.AddIcon("Icon", Icon.Chat, Theme.Grey).At(Anchor.Center, 0, 60, 90, 90);
        hint.AddText("Text", "", 18, color: Theme.SoftInk).At(Anchor.Center, 0, -50, 460, 100).Worded(new(
            "仲良くなった人とSNSを交換すると\n連絡先に表示されます",
            "和朋友交换号码后，点击“联系人”\nSwap numbers with a friend, then open Contacts",
            "Intercambia números con tus amigos\ny abre Contactos"));

        Cell[] tabs = footer.Columns(2);
        window.AddButton(NameOf(PhoneButton.Contacts), Unwritten, Theme.Blue, Icon.People).In(tabs[0])
            .Saying(new("連絡先", "联系人 Contacts", "Contactos"));
        window.AddButton(NameOf(PhoneButton.OwnTimeline), Unwritten, Theme.Teal, Icon.Chat).In(tabs[1])
            .Saying(new("タイムライン", "动态 Timeline", "Mi historial"));
    }

    sealed class EmptyListHint(Node list) : Behaviour
    {
        /// <summary>
        /// Just the alpha changes, and the node stays active while unseen. One child under
        /// "Content" is enough to hide the hint.
        /// </summary>
        protected override void OnLateUpdate() => Node.Widget.Alpha = list.Children.IsEmpty ? 1 : 0;
    }
}
