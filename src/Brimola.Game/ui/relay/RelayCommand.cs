namespace Brimola.Game;

/// <summary>One line of the relay's "cmd" reply: who sent it, to whom, and the verb with its argument.</summary>
readonly record struct RelayCommand(string Sender, string Target, string Text)
{
    /// <summary>The food of a "give" command; null for any other command.</summary>
    public string? GivenFood => Text.Split(',') is ["give", var food, ..] ? food : null;
}
