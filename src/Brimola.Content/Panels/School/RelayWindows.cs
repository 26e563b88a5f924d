/*
 * Builds the chat and ghost windows on one frame: AddFrame makes the dialog with the name field
 * and the room button, and hands back the space below for the caller to divide. The one handler
 * wired here is for submitting a chat line; the buttons are known by their names.
 */
using Brimola.Game;
using static Brimola.Content.Panels.MenuParts;

namespace Brimola.Content.Panels;

/// <summary>"/Canvas/Chat" and "/Canvas/Ghost". They keep to the left edge, since the game goes on beside them.</summary>
static class RelayWindows
{
    const float Width = 400;
    const float RowHeight = 48;
    const int LongestName = 16, LongestLine = 100;

    public static void AddTo(Node canvas)
    {
        AddChat(canvas);
        AddGhosts(canvas);
    }

    static void AddChat(Node canvas)
    {
        // The numbered names trade places between the windows: here "Button (2)" is the room
        // button and "Button (1)" closes, in the ghost window it is the reverse.
        var (window, body) = AddFrame(canvas, "Chat", new("チャット", "聊天 Chat", "Chat"), Icon.Chat, 530, room: "Button (2)");
        window.AddCloseButton("Button (1)");
        var (footer, lines) = body.CutBottom(RowHeight, gap: 8);
        window.AddPlate("Well", Theme.Well).In(lines);
        AddChatView(window).In(lines.Inset(12, 8));

        var (send, box) = footer.CutRight(64, gap: 8);
        // Submitting the field sends the code of ChatButton.Send: Press builds the action and the
        // trailing call runs it. The event's argument is not used.
        window.AddField("TextField", maxLength: LongestLine).In(box).Require<TextField>()
            .Submitted += _ => Press(Panel.Chat, ChatButton.Send)();
        window.AddButton("Button", "", Theme.Green, Icon.Send).In(send);
    }

    /// <summary>The newest line is at the bottom, and old ones leave at the top.</summary>
    static Node AddChatView(Node window)
    {
        Node view = window.AddParagraph("Text", "", 17, TextAlign.BottomLeft);
        // With shrinking off, a long talk outgrows its box. Being aligned to the bottom, it spills
        // over the top edge, where Clips cuts it.
        view.Require<Label>().Style = view.Require<Label>().Style with { Shrink = false };
        view.Require<Widget>().Clips = true;
        return view;
    }

    static void AddGhosts(Node canvas)
    {
        var (window, body) = AddFrame(canvas, "Ghost", new("幽霊", "幽灵 Ghosts", "Fantasmas"), Icon.Ghost, 280, room: "Button (1)");
        window.AddCloseButton("Button (2)");
        var (footer, note) = body.CutBottom(RowHeight + 4, gap: 4);
        window.AddText("Note", "", 15, color: Theme.SoftInk).In(note).Worded(new(
            "ほかのプレイヤーが幽霊として見えます", "其他玩家会以幽灵的样子出现\nOther players appear as ghosts", "Otros jugadores aparecen como fantasmas"));
        window.AddButton("Button", Unwritten, Theme.Green, Icon.Pin, 20).In(footer);
    }

    /// <summary>A window with the player's name and the room's button in its first row.</summary>
    static (Node Window, Cell Body) AddFrame(Node canvas, string name, Line title, Icon icon, float height, string room)
    {
        // The dialog is made without a size; At then gives it 400 by the caller's height.
        Node window = canvas.AddDialog(name, "", icon, 0, 0, Theme.Purple, veil: false)
            .At(Anchor.TopLeft, 14, 128, Width, height).Titled(title);
        var (first, body) = Ui.DialogBody.Inset(-6).CutTop(RowHeight, gap: 8);
        var (right, left) = first.CutRight(128, gap: 8);
        // The caption takes 58 units of the left part, and the field gets the rest.
        window.AddField("NameField", maxLength: LongestName).In(window.AddRowCaption(left, new("名前", "名字\nName", "Nombre"), 58));
        window.AddButton(room, Unwritten, Theme.Purple, Icon.Globe, Theme.SmallSize).In(right);
        return (window, body);
    }
}
