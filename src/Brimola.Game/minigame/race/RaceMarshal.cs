namespace Brimola.Game.MiniGame;

/// <summary>
/// Starts and ends the race. Its node is the finish line, facing the way of the runners. The player wins by reaching it
/// while a place on the podium is still free.
/// </summary>
public sealed class RaceMarshal : Behaviour
{
    public const int PodiumPlaces = 3;

    const int StartingCount = 3;

    /// <summary>They stand disabled until the start.</summary>
    public List<AI_Base> rivals = [];

    /// <summary>Holds the player back until the start.</summary>
    public Node startGate = null!;

    /// <summary>The seconds still to be counted down; 0 once the race is on.</summary>
    public int Count { get; private set; } = StartingCount;

    /// <summary>The player's place, from 1.</summary>
    public int Place { get; private set; } = 1;

    public int RivalsHome { get; private set; }

    protected override void OnStart() => StartRoutine(CountDown());

    // The place is counted during the countdown too, so that the board does not show first place on the grid.
    protected override void OnUpdate()
    {
        float player = PastLine(Hub.Player.Node);
        (Place, RivalsHome) = (1, 0);
        foreach (AI_Base rival in rivals)
        {
            Place += PastLine(rival.Node) > player ? 1 : 0;
            RivalsHome += PastLine(rival.Node) >= 0 ? 1 : 0;
        }
        if (RivalsHome >= PodiumPlaces)
            Hub.Level.LevelOver();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            Hub.Level.LevelClear();
    }

    float PastLine(Node runner) => Vector3.Dot(runner.Position - Node.Position, Node.Forward);

    IEnumerator CountDown()
    {
        yield return Wait.Until(() => Hub.Panels.nowOpenPanel == PanelType.ControllerPanel);
        for (; Count > 0; Count--)
            yield return Wait.Seconds(1);
        startGate.Active = false;
        rivals.ForEach(rival => rival.Enabled = true);
    }
}
