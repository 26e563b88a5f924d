namespace Brimola.Game;

// What the game sends to the relay. Every exchange is one GET request; without a relay address none is made.
public sealed partial class Main
{
    const string FieldSeparator = "<>";
    const float RelayTimeOut = 5;
    const string TimeOutError = "TimeOut";
    const int MaxRelayName = 32;
    const int MaxChatLine = 200;

    public TextField ChatNameField = null!, ChatTextField = null!, GhostNameField = null!;
    public Label ChatText = null!;

    /// <summary>The last chat line sent; the same one is not sent twice running.</summary>
    public string preChatText = "";

    /// <summary>Two random letters or digits.</summary>
    public static string getUniqueStr() => RandomLetters(2);

    // The message as one short line: the relay refuses a line break, and a message longer than its limit.
    public void webChat(string name, string message) =>
        StartRoutine(HttpGet2(RelayAddress($"add&no={env1.chatRoomNo}", RelayName(name),
            $"{env1.uniqueStr}:{message.OneLine(MaxChatLine)}")));

    public void webPosSend(string name, string state) =>
        StartRoutine(HttpGet(RelayAddress($"pos&no={env1.chatRoomNo}", IdentityOf(name), state)));

    /// <summary>Sends where the player is, how they look and what they hold.</summary>
    public void webPosSendNow(string name)
    {
        static string Tenths(float value) => value.ToText("0.0");
        Character me = Player;
        webPosSend(name, string.Join(',',
            Tenths(me.Position.X), Tenths(me.Position.Y), Tenths(me.Position.Z), Tenths(me.Node.Angles.Y),
            (int)me.sex, me.hairNo, me.cosNo, me.megane, (int)me.isItemHave, Tenths(me.speed)));
    }

    public void webCmdSend(string name, string target, string command) => StartRoutine(HttpGet(CmdAddress(name, target, command)));

    /// <summary>Sends a command to another player's identity, and hands a reply that came in time to <paramref name="onReply"/>.</summary>
    IEnumerator CmdSend(string name, string target, string command, Action<string> onReply) =>
        Request(CmdAddress(name, target, command), onReply);

    string? CmdAddress(string name, string target, string command) => RelayAddress("set", IdentityOf(name), target, command);

    public IEnumerator HttpGet(string? address) => Request(address, LogSuccess, LateIsSuccess);

    /// <summary>Like <see cref="HttpGet"/>, then refreshes the chat, so that the sender sees their own line at once.</summary>
    public IEnumerator HttpGet2(string? address)
    {
        string? failure = null;
        yield return Request(address, LogSuccess, error => LateIsSuccess(failure = error));
        if (failure is null or TimeOutError)
            yield return ChatUpdateNow();
    }

    /// <summary>A send that had no reply in time has not failed: it may well have arrived. There is only no reply to read.</summary>
    static void LateIsSuccess(string error)
    {
        if (error == TimeOutError)
            LogSuccess("");
    }

    /// <summary>Waits until the call is done, and aborts it when the time is up.</summary>
    public static IEnumerator CheckTimeOut(HttpCall call, float timeOut)
    {
        for (float start = Time.Now; !call.IsDone;)
        {
            // Cancelled, not left running: a silent relay would otherwise hold a connection open for each poll and send.
            if (Time.Now - start >= timeOut)
                call.Abort(TimeOutError);
            else
                yield return Wait.NextFrame;
        }
        yield return Wait.NextFrame;
    }

    /// <summary>Clears an identity's commands, naming the room, and does not wait for the reply.</summary>
    public IEnumerator CmdUnsetUpdateNow(string text)
    {
        StartRoutine(HttpGet(RelayAddress($"unset&no={env1.chatRoomNo}", text)));
        yield return Wait.NextFrame;
    }

    // The relay keeps no statistics.
    public void webApi(string act, string key, string value) { }
    public void webApiSet(string key, string value) { }
    public void webApiInc(string key, int value) { }
    public void webApiGet(string key) { }

    /// <summary>Hands a reply that came in time to <paramref name="onReply"/>. A failure is logged.</summary>
    static IEnumerator Request(string? address, Action<string> onReply, Action<string>? onError = null)
    {
        if (address is null)
            yield break;
        Log.Info(address);
        HttpCall call = Http.Get(address);
        yield return CheckTimeOut(call, RelayTimeOut);
        if (call.Error is null)
        {
            onReply(call.Text);
            yield break;
        }
        // An error may quote what the relay answered, so it is logged as a reply is.
        Log.Info($"webApi error:{call.Error.OneLine(MaxChatLine)}");
        onError?.Invoke(call.Error);
    }

    // A reply holds whatever anybody wrote: on one short line it can neither forge log lines nor flood the log.
    static void LogSuccess(string reply) => Log.Info($"webApi success:{reply.OneLine(MaxChatLine)}");

    /// <summary>The fields are escaped one by one; the separators between them go out as they are.</summary>
    static string? RelayAddress(string action, params string[] fields) => GameSettings.Current.Relay is { } relay
        ? $"{relay}share.cgi?act={action}{(fields.Length == 0 ? "" : "&val=")}{string.Join(FieldSeparator, fields.Select(Http.Escape))}"
        : null;

    /// <summary>Replies are cut at line breaks and at "&lt;" and "&gt;", so a name has none.</summary>
    static string RelayName(string name) => name.Replace("<", "").Replace(">", "").OneLine(MaxRelayName);

    string IdentityOf(string name) => $"{RelayName(name)}:{env1.uniqueStr}";

    /// <summary>The player's identities under the names in the two windows.</summary>
    string[] OwnIdentities() => [IdentityOf(ChatNameField.Text), IdentityOf(GhostNameField.Text)];
}
