/*
 * Searches the game's texts for characters the fonts lack and for Chinese left in Spanish mode.
 * Most texts are not listed here but collected by reflection: Constants reads the static fields of
 * one type from the game's namespace, so a newly added Line or phrase list is checked without a
 * change to the tests. The game is started in Spanish first, because the lookups through
 * Main.transLang depend on the mode. One test also lets a morning run and listens to what the
 * actors say.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Brimola.Game;

namespace Brimola.Content.Tests;

public class TextTests : WorldTest
{
    /// <summary>
    /// Without this combination GetFields would miss the private lists.
    /// </summary>
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Regex Ideograph = new(@"\p{IsCJKUnifiedIdeographs}");
    static readonly Regex Kana = new(@"[\p{IsHiragana}\p{IsKatakana}]");
    /// <summary>
    /// Finds the start of a place to be filled in, such as "{0}".
    /// </summary>
    static readonly Regex Place = new(@"\{\d");

    /// <summary>
    /// Family names and the default mode's weekdays are the same in Spanish mode, and the Japanese weekdays have no kana to
    /// tell them by.
    /// </summary>
    static readonly string[] UntranslatedLists = ["fnames", "fnamesE", "weekly", "weeklyE"];

    readonly SystemLanguage languageBefore = App.Language;

    public TextTests()
    {
        App.Language = SystemLanguage.Spanish;
        SchoolGame.Start();
    }

    /// <summary>
    /// Constants matches a field's exact type, so single lines and arrays of lines have to be
    /// fetched separately. Fields that are null drop out.
    /// </summary>
    static IEnumerable<Line> Lines => [.. Constants<Line>(), .. Constants<Line[]>().SelectMany(lines => lines)];

    public override void Dispose()
    {
        App.Language = languageBefore;
        Main.Spanish = false;
        base.Dispose();
    }

    [Theory]
    [InlineData("help", 81)]
    [InlineData("helpE", 17)]
    [InlineData("HelpSpa", 59)]
    [InlineData("help_iOS", 35)]
    [InlineData("helpE_iOS", 41)]
    [InlineData("HelpSpa_iOS", 54)]
    public void AHelpTableIsCompleteAndCanBeDrawn(string table, int count)
    {
        string[] tips = Resources.Require<string>($"Help/{table}").Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        // Tips are counted without repeats and without empty lines, so a tip pasted twice over
        // another one lowers the count and fails.
        Assert.Equal(count, tips.Distinct().Count());
        AssertDrawable(tips);
    }

    [Fact]
    public void EveryLineCanBeDrawnInEveryMode() =>
        AssertDrawable([.. Lines.Select(line => line.Japanese + line.Default + line.Spanish), .. Main.MultiLang.Values]);

    [Fact]
    public void NoLineOrPhraseStaysChineseInSpanishMode()
    {
        // One text with kana marks its whole list as Japanese and drops it, since its other
        // entries may be written in Chinese characters alone. A Japanese list without any kana
        // would be taken for Chinese, so it has to be named in UntranslatedLists.
        var phrases = Constants<string[]>().Where(list => !list.Any(text => Kana.IsMatch(text ?? ""))).SelectMany(list => list);
        // A line with places is looked up only once it is filled in, as a whole.
        string[] shown = [.. Lines.Select(line => line.ToString()).Where(text => !Place.IsMatch(text)).Select(Main.transLang),
            .. phrases.OfType<string>().Select(Main.transLang)];
        string[] chinese = [.. shown.Where(text => Ideograph.IsMatch(text))];
        Assert.True(chinese.Length == 0, "No Spanish for: " + string.Join(" | ", chinese));
    }

    [Fact]
    public void NobodySpeaksChineseOnASpanishMorning()
    {
        HashSet<string> said = [];
        // Looks once a second for 90 s; a phrase that comes and goes between two looks is not
        // seen.
        for (int second = 0; second < 90; second++)
        {
            RunSeconds(1);
            said.UnionWith(Main.PresentActors.Select(actor => actor.preTalkText).OfType<string>());
        }
        // Proves that somebody spoke at all. Without it the next check would also pass on an empty
        // set.
        Assert.Contains("Buenos días", said);
        Assert.DoesNotContain(said, Ideograph.IsMatch);
    }

    /// <summary>
    /// Goes by runes and not by chars, because a character outside the basic plane takes two chars
    /// that mean nothing singly. A line break needs no glyph and is let through.
    /// </summary>
    static void AssertDrawable(IEnumerable<string> texts) =>
        Assert.DoesNotContain(string.Concat(texts).EnumerateRunes(), rune => rune.Value != '\n' && !Fonts.CanDraw(rune));

    /// <summary>The school's static fields of one type.</summary>
    static IEnumerable<T> Constants<T>() =>
        typeof(Main).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(Main).Namespace && !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => field.FieldType == typeof(T) && !UntranslatedLists.Contains(field.Name))
            .Select(field => field.GetValue(null))
            .OfType<T>();
}
