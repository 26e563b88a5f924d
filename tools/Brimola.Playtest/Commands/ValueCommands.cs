/*
 * Parses expressions from a script line, then assigns, checks, calls or prints what they give.
 * Results go to the output as JSON and the tree as indented text, while failures are thrown as
 * ScriptException. Only Until runs frames.
 */
using Brimola.Playtest.Expressions;

namespace Brimola.Playtest.Commands;

/// <summary>The commands that read, change and check the game's state.</summary>
public sealed class ValueCommands(Playback playback, TextWriter output)
{
    public static void Set(LineReader line)
    {
        // The target stands first on the line, so it must be parsed before the value that follows
        // it.
        Expression target = Expression.Parse(line);
        target.Assign(Expression.Parse(line).Evaluate());
    }

    public static void Expect(LineReader line)
    {
        if (new Check(line).FindFailure() is { } failure)
            throw new ScriptException(failure);
    }

    public void Get(LineReader line) => output.WriteLine(JsonValues.Print(Expression.Parse(line).EvaluateToJson()));

    public void Call(LineReader line)
    {
        Expression call = Expression.Parse(line);
        if (!call.EndsInCall)
            throw new ScriptException("expected a method and its arguments in brackets");

        object? result = call.Evaluate();
        // A call without a result prints nothing, and neither does a list of results that holds
        // even one such marker.
        if (result != Methods.NoResult && !(result is List<object?> results && results.Contains(Methods.NoResult)))
            output.WriteLine(JsonValues.Print(JsonValues.From(result)));
    }

    public void Until(LineReader line)
    {
        var check = new Check(line);
        line.Expect("within");
        // The check comes before the first frame and again after each one: within 3 allows 3
        // frames and 4 checks, within 0 a single check.
        for (int framesLeft = line.Frames(); check.FindFailure() is { } failure; framesLeft--)
        {
            if (framesLeft == 0)
                throw new ScriptException($"the time is up and {failure}");
            playback.RunFrame();
        }
    }

    /// <summary>Lists an object and what is under it, or else the scene's roots.</summary>
    public void Tree(LineReader line)
    {
        const int DefaultDepth = 2;
        if (line.AtEnd)
        {
            // A greatest depth of 0 prints the roots alone, without their children.
            foreach (Node root in Scenes.Active.Roots)
                Print(root, 0, 0);
            return;
        }

        Print(SceneObjects.Require(line.Text("a path")), 0, line.AtEnd ? DefaultDepth : (int)line.Number("a depth"));
    }

    void Print(Node node, int depth, int maxDepth)
    {
        string components = string.Join(", ", node.Components.ToArray().Select(component => component.GetType().Name));
        output.WriteLine($"{new string(' ', depth * 2)}{node.Name}{(node.Active ? "" : " (inactive)")} [{components}]");
        // The object itself is depth 0, so the default of 2 reaches its grandchildren.
        foreach (Node child in depth < maxDepth ? node.Children : [])
            Print(child, depth + 1, maxDepth);
    }
}
