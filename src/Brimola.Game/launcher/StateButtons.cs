namespace Brimola.Game.Launcher;

/// <summary>Lets a button report that a level starts.</summary>
public sealed class changestate2 : Behaviour
{
    public void Changestate2() => Constant.instance.changeState(HostState.Level);
}

/// <summary>Lets a button report that a result is shown.</summary>
public sealed class changestate3 : Behaviour
{
    public void Changestate3() => Constant.instance.changeState(HostState.Result);
}

/// <summary>Lets a button report that the settings are open.</summary>
public sealed class changestate4 : Behaviour
{
    public void Changestate4() => Constant.instance.changeState(HostState.Settings);
}

/// <summary>Lets a button report that a pop-up pauses play.</summary>
public sealed class changestate5 : Behaviour
{
    public void Changestate5() => Constant.instance.changeState(HostState.PopUp);
}
