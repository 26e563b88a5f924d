namespace Brimola.Game;

/// <summary>What an installation may configure, from its settings file and command line. Fixed for the whole run.</summary>
public sealed record GameSettings
{
    /// <summary>Length of the cipher key and of the initialisation vector, in ASCII letters and digits.</summary>
    public const int CipherTextLength = 16;

    public static GameSettings Current { get; set; } = new();

    /// <summary>The distribution channel, which decides whether the advisory shows and which buttons the launcher has.</summary>
    public string Channel { get; init; } = "storeC";

    /// <summary>The address of the folder that holds the relay script, ending in "/". Without one the game makes no request.</summary>
    public string? Relay
    {
        get;
        init => field = string.IsNullOrEmpty(value) ? null : value.TrimEnd('/') + "/";
    }

    /// <summary>The save file's key. It only deters casual editing. A file is readable only under the pair that wrote it.</summary>
    public string CipherKey { get; init; } = "b7RmQ2xLk9VdT4sa";

    public string CipherIV { get; init; } = "Hn3pZ8cWe5JyU1gf";

    public string CustomerService { get; init; } = "support@brimola.example";

    // The publisher host's answers.
    public bool VideosAvailable { get; init; } = true;

    public int Age { get; init; } = 18;

    public int Status { get; init; }

    public bool AdProject { get; init; } = true;

    public int Plan { get; init; }

    public string RightsHolder { get; init; } = "";

    /// <summary>The first thing that is wrong with these settings, or null.</summary>
    public string? FindProblem()
    {
        if (Relay != null && !IsWebFolder(Relay))
            return $"the relay address \"{Relay}\" must be a plain http:// or https:// address";
        if (!IsCipherText(CipherKey) || !IsCipherText(CipherIV))
            return $"cipherKey and cipherIV must each be {CipherTextLength} ASCII letters and digits";
        return null;
    }

    static bool IsCipherText(string text) => text.Length == CipherTextLength && text.All(char.IsAsciiLetterOrDigit);

    static bool IsWebFolder(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri is { Scheme: "http" or "https", Query: "", Fragment: "" };
}
