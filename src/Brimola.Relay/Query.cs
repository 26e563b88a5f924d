using System.Net;
using System.Text.RegularExpressions;

namespace Brimola.Relay;

/// <summary>A request: its action, its room if it names one, and the decoded fields of its value.</summary>
public sealed partial record Query(string Action, string? Room, string[] Fields)
{
    public const string Separator = "<>";

    public static Query Parse(string rawQuery)
    {
        Dictionary<string, string> keys = [];
        foreach (string pair in rawQuery.TrimStart('?').Split('&'))
        {
            if (pair.Split('=', 2) is [var key, var value])
                keys[key] = value;
        }
        string[] fields = keys.TryGetValue("val", out string? raw) ? Split(raw) : [];
        return new Query(keys.GetValueOrDefault("act", ""), keys.GetValueOrDefault("no"), fields);
    }

    // Fields are cut before they are decoded, so that one can hold the separator. Some clients escape the separator too.
    static string[] Split(string raw) =>
        [.. (raw.Contains(Separator) ? raw.Split(Separator) : EscapedSeparator().Split(raw)).Select(WebUtility.UrlDecode)!];

    [GeneratedRegex("%3C%3E", RegexOptions.IgnoreCase)]
    private static partial Regex EscapedSeparator();
}
