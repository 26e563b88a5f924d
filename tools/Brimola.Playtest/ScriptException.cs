namespace Brimola.Playtest;

/// <summary>A command failed; the message is the reason shown beside the script's line.</summary>
public class ScriptException(string reason) : Exception(reason);

/// <summary>An expression ran into something that is not there now but may be later, so `until` keeps waiting.</summary>
public sealed class AbsentException(string reason) : ScriptException(reason);
