/*
 * Opens and closes the chat and ghost windows and handles their buttons. Both share the name and
 * the room number in env1: opening fills the window's name field from there, and closing writes it
 * back before going offline.
 */
namespace Brimola.Game;

// The chat and the ghost window. The game runs on while they are open.
public sealed partial class Main
{
    static readonly Dictionary<ChatButton, Action<Main>> ChatActions = new()
    {
        [ChatButton.Send] = main => main.SendChatLine(),
        [ChatButton.Close] = main => main.CloseRelayWindow("Chat", main.ChatNameField),
        [ChatButton.NextRoom] = main => main.NextChatRoom(),
    };

    static readonly Dictionary<GhostButton, Action<Main>> GhostActions = new()
    {
        [GhostButton.SendPosition] = main => main.webPosSendNow(main.GhostNameField.Text),
        [GhostButton.NextRoom] = main => main.NextRoom(),
        [GhostButton.Close] = main => main.CloseRelayWindow("Ghost", main.GhostNameField),
    };

    void OpenRelayWindow(string window, TextField nameField)
    {
        // Other windows go first. Only the window called "Chat" goes online with chat.
        CloseWindows();
        GoOnline(withChat: window == "Chat");
        SetActive(canvas, window, true);
        nameField.Text = env1.chatUserName;
        setButton();
    }

    void CloseRelayWindow(string window, TextField nameField)
    {
        env1.chatUserName = nameField.Text;
        envSave();
        chatOff();
        SetActive(canvas, window, false);
    }

    void SendChatLine()
    {
        // The same text is not sent twice in a row, though the click sounds either way. The
        // position goes out along with each new line.
        if (ChatTextField.Text != preChatText)
        {
            webChat(ChatNameField.Text, ChatTextField.Text);
            preChatText = ChatTextField.Text;
            webPosSendNow(ChatNameField.Text);
        }
        PlayClick();
    }

    void NextChatRoom()
    {
        NextRoom();
        StartRoutine(ChatUpdateNow());
    }

    void NextRoom()
    {
        // Rooms run from 0 to ChatRooms - 1, and the last leads back to 0.
        env1.chatRoomNo = (env1.chatRoomNo + 1) % envData.ChatRooms;
        setButton();
    }
}
