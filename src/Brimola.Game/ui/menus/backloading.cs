namespace Brimola.Game;

/// <summary>Shows a loading panel for a moment whenever its button is pressed.</summary>
public sealed class backloading : Behaviour
{
    const float Seconds = 2;

    public Node loadingpanel = null!;
    public Button button = null!;

    public void ShowPanel()
    {
        loadingpanel.Active = true;
        CallAfter(Seconds, ClosePanel);
    }

    public void ClosePanel() => loadingpanel.Active = false;

    protected override void OnStart() => button.Clicked += ShowPanel;
}
