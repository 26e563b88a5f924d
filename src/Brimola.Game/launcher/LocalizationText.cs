namespace Brimola.Game.Launcher;

/// <summary>Keeps its label in the launcher's language.</summary>
public sealed class LocalizationText : Behaviour
{
    public string key = " ";

    protected override void OnUpdate() => Require<Label>().Text = LocalizationManager.GetInstance.GetValue(key) ?? "";
}
