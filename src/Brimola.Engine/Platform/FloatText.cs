using System.Globalization;

namespace Brimola.Engine;

/// <summary>Floats as text, the same on every machine: a decimal point, 7 significant digits and never a minus before zero.</summary>
public static class FloatText
{
    /// <summary>The value in a .NET number format such as "0" or "0.0"; by default with up to 7 significant digits.</summary>
    public static string ToText(this float value, string format = "G7")
    {
        string text = value.ToString(format, CultureInfo.InvariantCulture);
        bool isNegativeZero = text.StartsWith('-') && float.IsFinite(value) && !text.AsSpan().ContainsAnyInRange('1', '9');
        return isNegativeZero ? text[1..] : text;
    }

    /// <summary>Reads a finite number; "NaN", infinities and grouped digits are refused.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out float value)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value))
            return true;

        value = 0;
        return false;
    }
}
