namespace Brimola.Game.Launcher;

/// <summary>
/// The publisher's application around the game, called by method name. It reports a finished video with
/// <see cref="RewardNode.Send"/>, between frames.
/// </summary>
public interface IPublisherHost
{
    void Call(string method, object[] arguments);

    /// <summary>The answer is a text, a bool or an integer.</summary>
    T Ask<T>(string method);
}
