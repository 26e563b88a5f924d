using Brimola.Game.Launcher;

namespace Brimola.Game;

/// <summary>A menu's way into the school.</summary>
public sealed class Startgame : Behaviour
{
    public void startgame() => Scenes.Load("Brimola");

    protected override void OnStart() => Constant.instance.changeState(HostState.Menu);
}
