namespace Brimola.Engine;

/// <summary>Where a line may end: after blanks and hyphens, and between ideographs unless punctuation would be stranded.</summary>
static class LineBreaks
{
    const string NeverFirst = ",.!?:;%)]}…‥、。，．！？：；％）］｝」』】〉》〕”’・ー〜～々ゝゞぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ♪";
    const string NeverLast = "([{¿¡$#（［｛「『【〈《〔“‘￥";
    const int FirstWideCharacter = 0x2e80;

    public static bool IsBlank(int character) => character is ' ' or '\u3000';

    public static bool Allowed(int before, int after)
    {
        if (IsBlank(after) || Lists(NeverFirst, after) || Lists(NeverLast, before))
            return false;
        return IsBlank(before) || before >= FirstWideCharacter || after >= FirstWideCharacter
            || (before == '-' && char.IsLetter((char)after));
    }

    static bool Lists(string set, int character) => character <= char.MaxValue && set.Contains((char)character);
}
