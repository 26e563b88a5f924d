namespace Brimola.Game;

// While the Chat or the Ghost window is open, the game keeps asking the relay what the others have done.
public sealed partial class Main
{
    const int MaxChatViewLength = 1500;

    /// <summary>No state or command is this long; such a line is skipped unread.</summary>
    const int MaxReplyLine = 400;

    const double WaitRounding = 1e-6;

    /// <summary>The polls last as long as the scene; closing a window only suspends them.</summary>
    Routine chatRoutine = null!, ghostRoutine = null!, cmdRoutine = null!;

    public IEnumerator ChatUpdate() => Poll(3, ChatUpdateNow);

    public IEnumerator UserUpdate() => Poll(5, () => Request(RelayAddress($"user&no={env1.chatRoomNo}"), MoveGhosts));

    public IEnumerator CmdUpdate() => Poll(4, FetchGifts);

    public IEnumerator ChatUpdateNow()
    {
        int room = env1.chatRoomNo;
        return Request(RelayAddress($"chat&no={room}"), reply =>
        {
            // The reply for a room that the player has just left must not cover the next room's.
            // Only the tail: the view shows its newest lines at the bottom, and a relay's megabyte would be laid out each poll.
            if (room == env1.chatRoomNo)
                ChatText.Text = reply[Math.Max(reply.Length - MaxChatViewLength, 0)..];
        });
    }

    /// <summary>Makes the ghosts and starts the polls, for a window that is opening.</summary>
    public void GoOnline(bool withChat)
    {
        MakeGhosts();
        StartRoutine(ghostRoutine);
        StartRoutine(cmdRoutine);
        if (!withChat)
            return;
        StartRoutine(chatRoutine);
        StartRoutine(ChatUpdateNow());
    }

    /// <summary>Suspends the polls and removes the ghosts.</summary>
    public void chatOff()
    {
        if (iOS)
            return;
        chatRoutine.Suspend();
        ghostRoutine.Suspend();
        cmdRoutine.Suspend();
        RemoveGhosts();
    }

    static IEnumerator Poll(float interval, Func<IEnumerator> ask)
    {
        yield return Wait.NextFrame;
        while (true)
        {
            // Counted frame by frame, so that a suspended poll goes on with the rest of its wait. A sum of frame lengths
            // misses a round number by a rounding error, which must not cost a frame.
            for (double waited = 0; waited + WaitRounding < interval; waited += Time.Delta)
                yield return Wait.NextFrame;
            yield return ask();
        }
    }

    void PrepareRelay()
    {
        ChatNameField = Node.Require("/Canvas/Chat/NameField").Require<TextField>();
        ChatTextField = Node.Require("/Canvas/Chat/TextField").Require<TextField>();
        GhostNameField = Node.Require("/Canvas/Ghost/NameField").Require<TextField>();
        ChatText = Node.Require("/Canvas/Chat/Text").Require<Label>();
        (chatRoutine, ghostRoutine, cmdRoutine) = (new Routine(ChatUpdate()), new Routine(UserUpdate()), new Routine(CmdUpdate()));
    }
}
