/*
 * Parses one text table into two dictionaries with the same keys and looks texts up in the one for
 * the current language. The first use of GetInstance loads the table and settles the language.
 * Users poll the language or GetValue, so a call of setLang takes effect without an event.
 */
namespace Brimola.Game.Launcher;

/// <summary>The launcher's texts in Chinese and English.</summary>
public sealed class LocalizationManager
{
    public const string chinese = "zh";
    public const string english = "en";
    public const string PrefKey = "lang";
    public const string TablePath = "My/lang";

    static LocalizationManager? shared;

    /// <summary>The Chinese texts by key.</summary>
    readonly Dictionary<string, string> dic1 = [];

    /// <summary>The English texts by key.</summary>
    readonly Dictionary<string, string> dic2 = [];

    public string language = chinese;

    /// <param name="table">Lines of key=Chinese=English.</param>
    LocalizationManager(string table)
    {
        foreach (string line in table.Replace("\r", "").Split('\n').Where(line => !string.IsNullOrWhiteSpace(line)))
        {
            // Fields after the third are ignored: "a=b=c=d" gives key a the texts b and c, so a
            // text cannot contain an equals sign.
            if (line.Split('=') is not [var key, var inChinese, var inEnglish, ..] || !dic1.TryAdd(key, inChinese))
                throw new FormatException($"{TablePath} has a line without three fields or with a repeated key: {line}");
            dic2.Add(key, inEnglish);
        }
    }

    public static LocalizationManager GetInstance => shared ?? Build();

    public bool IsChinese => language == chinese;

    public static string DefaultFor(string channel) => channel == Channels.Overseas ? english : chinese;

    public string? GetValue(string key) => (IsChinese ? dic1 : dic2).GetValueOrDefault(key);

    public void setLang(string newLanguage)
    {
        language = newLanguage;
        Prefs.SetString(PrefKey, newLanguage);
    }

    /// <summary>Drops the table, as the end of a run does.</summary>
    internal static void Forget() => shared = null;

    static LocalizationManager Build()
    {
        shared = new LocalizationManager(Resources.Require<string>(TablePath));
        // A saved choice wins over the channel's default. setLang saves the default too, so the
        // channel is not asked again while the preference exists.
        shared.setLang(Prefs.Has(PrefKey) ? Prefs.GetString(PrefKey) : DefaultFor(Constant.instance.getChannel()));
        return shared;
    }
}
