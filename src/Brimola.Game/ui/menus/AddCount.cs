using Brimola.Game.Launcher;

namespace Brimola.Game;

/// <summary>Steps the crowd size, which counts when the school is next set up.</summary>
public sealed class AddCount : Behaviour
{
    const int Fewest = 30, Most = 75;

    public void Add() => Step(+1);

    public void Subtract() => Step(-1);

    static void Step(int step)
    {
        Constant.instance.changeState(HostState.Settings);
        Character.maxCharacterCount = Math.Clamp(Character.maxCharacterCount + step, Fewest, Most);
    }
}
