namespace Brimola.Game.MiniGame;

/// <summary>The bean maker, which lets its beans fall.</summary>
public sealed class MakerMachine : SwitchActionObj
{
    public List<Pea> allPea = [];

    public override void SwitchOn() => SetLoose(allPea, true);

    protected override void OnCreate() => SetLoose(allPea, false);
}
