namespace Brimola.Game.MiniGame;

/// <summary>A pod that lets out the beans around it when touched.</summary>
public sealed class SplitPea : ActionProp
{
    public List<Pea> peas = [];

    public void Split() => peas.ForEach(pea => pea.Node.Active = true);

    protected override void OnCreate() => peas.ForEach(pea => pea.Node.Active = false);
}
