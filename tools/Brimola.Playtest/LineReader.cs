using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brimola.Playtest;

/// <summary>A cursor over one line of a script.</summary>
public sealed class LineReader(string line)
{
    readonly string text = WithoutComment(line).Trim();
    int position;

    public bool AtEnd => Peek() == '\0';

    public char Previous => text[position - 1];

    /// <summary>The next character that is not a blank, or NUL at the end of the line.</summary>
    public char Peek()
    {
        while (position < text.Length && char.IsWhiteSpace(text[position]))
            position++;
        return position < text.Length ? text[position] : '\0';
    }

    /// <summary>Whether a JSON value comes next, rather than an expression.</summary>
    public bool AtJson()
    {
        if (Peek() is '"' or '[' or '{' or '-' or (>= '0' and <= '9'))
            return true;

        int start = position;
        string name = TakeWhile(IsNameCharacter);
        position = start;
        return name is "true" or "false" or "null";
    }

    /// <summary>Takes the character only if it comes next with no blank before it.</summary>
    public bool TakeAdjacent(char wanted)
    {
        if (position >= text.Length || text[position] != wanted)
            return false;

        position++;
        return true;
    }

    public bool Take(char wanted) => Peek() == wanted && TakeAdjacent(wanted);

    public void Expect(char wanted)
    {
        if (!Take(wanted))
            throw Expected($"'{wanted}'");
    }

    public void Expect(string word)
    {
        if (Word($"'{word}'") != word)
            throw new ScriptException($"expected '{word}'");
    }

    public void ExpectEnd()
    {
        if (!AtEnd)
            throw Expected("the end of the line");
    }

    public string Name() => Required(TakeWhile(IsNameCharacter), "a name");

    /// <summary>Everything up to the next blank.</summary>
    public string Word(string what) => Required(TakeWhile(character => !char.IsWhiteSpace(character)), what);

    public string Operator() => char.IsLetter(Peek()) ? Name() : Required(TakeWhile("=!<>".Contains), "a comparison");

    public float Number(string what)
    {
        string word = Word(what);
        return FloatText.TryParse(word, out float value) ? value : throw new ScriptException($"expected {what}, not '{word}'");
    }

    /// <summary>Reads seconds as a number of frames; any time at all is at least one.</summary>
    public int Frames() => Number("seconds") switch
    {
        < 0 => throw new ScriptException("a time cannot be negative"),
        > int.MaxValue / Time.FramesPerSecond => throw new ScriptException("that time is too long"),
        0 => 0,
        var seconds => Math.Max(1, (int)Math.Round((double)seconds * Time.FramesPerSecond)),
    };

    /// <summary>A quoted text, or else one word.</summary>
    public string Text(string what) => Peek() == '"' ? Json()!.GetValue<string>() : Word(what);

    /// <summary>A quoted text, or else the rest of the line as it stands.</summary>
    public string Rest(string what) => Peek() == '"' ? Text(what) : Required(TakeWhile(_ => true), what);

    /// <summary>The rest of the line as the name of a file to write, whose folder is made.</summary>
    public string OutputFile()
    {
        string path = Path.GetFullPath(Rest("a file name"));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    public JsonNode? Json()
    {
        Peek();
        int start = position;
        bool quoted = false;
        for (int depth = 0; position < text.Length; position++)
        {
            char character = text[position];
            if (character == '"')
                quoted = !quoted;
            else if (quoted)
                position += character == '\\' ? 1 : 0;
            else if (depth == 0 && EndsValue(character, start))
                break;
            else if (character is '[' or '{')
                depth++;
            else if (character is ']' or '}')
                depth--;
        }

        string json = text[start..Math.Min(position, text.Length)];
        try
        {
            return JsonNode.Parse(json);
        }
        catch (JsonException)
        {
            throw new ScriptException($"'{json}' is not a JSON value");
        }
    }

    static bool IsNameCharacter(char character) => char.IsLetterOrDigit(character) || character == '_';

    static string WithoutComment(string line)
    {
        bool quoted = false;
        for (int i = 0; i < line.Length; i++)
        {
            if (line[i] == '"')
                quoted = !quoted;
            else if (quoted && line[i] == '\\')
                i++;
            else if (!quoted && line[i] == '#')
                return line[..i];
        }

        return line;
    }

    bool EndsValue(char next, int start) => next is ',' or ')' or ']' || char.IsWhiteSpace(next) || (position > start && Previous == '"');

    string TakeWhile(Func<char, bool> belongs)
    {
        Peek();
        int start = position;
        while (position < text.Length && belongs(text[position]))
            position++;
        return text[start..position];
    }

    string Required(string taken, string what) => taken.Length > 0 ? taken : throw Expected(what);

    ScriptException Expected(string what) => new(AtEnd ? $"expected {what}" : $"expected {what} at '{text[position..]}'");
}
