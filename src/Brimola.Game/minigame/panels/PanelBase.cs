namespace Brimola.Game.MiniGame;

/// <summary>One of the panels between which the <see cref="PanelManager"/> switches.</summary>
public class PanelBase : Behaviour
{
    public PanelType thisType;

    /// <summary>Something in the scene that is shown together with the panel.</summary>
    public Node? underModelUI;

    /// <summary>Opens the panel.</summary>
    public virtual void Init() => Node.Active = true;

    public void TryCloseUnderUI() => ShowUnderUI(false);

    protected override void OnEnable() => ShowUnderUI(true);

    protected override void OnDisable() => ShowUnderUI(false);

    void ShowUnderUI(bool shown)
    {
        if (underModelUI != null)
            underModelUI.Active = shown;
    }
}
