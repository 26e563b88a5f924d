/*
 * Turns clicks into changes of the two sound switches, which GameManager holds: its setters store
 * the value, then call back here to redraw the buttons of both pop-ups, so neither keeps a state
 * of its own. The panel that owns the pop-up sets parentPanel, which decides whether underBtn
 * leaves a level.
 */
using Brimola.Game.Launcher;

namespace Brimola.Game.MiniGame;

/// <summary>The settings pop-up, of which the menu and the HUD have one each. The game goes on behind it.</summary>
public sealed class SettingPanel : Behaviour
{
    public PanelType parentPanel;
    public Button closeSettingBtn = null!;
    public Button voiceSwtichBtn = null!;
    public Label voiceSwtichText = null!;
    public Button soundSwtichBtn = null!;
    public Label soundSwtichText = null!;

    /// <summary>A switch's picture when off.</summary>
    public Sprite? swtichDefaultSprite;

    /// <summary>A switch's picture when on.</summary>
    public Sprite? swtichSelectSprite;

    /// <summary>Leaves the level for the menu.</summary>
    public Button underBtn = null!;

    public void Open()
    {
        Node.Active = true;
        Hub.Game.ChangeState(HostState.Settings);
    }

    public void UpdateVoiceBtn(bool on) => ShowSwitch(voiceSwtichBtn, voiceSwtichText, on);

    public void UpdateSoundBtn(bool on) => ShowSwitch(soundSwtichBtn, soundSwtichText, on);

    protected override void OnStart()
    {
        // Goes through the property, not the VoiceSwtich field, which would skip the saving, the
        // redrawing and the AudioManager.
        Hub.Wire(voiceSwtichBtn, () => Hub.Game.voiceSwtich = !Hub.Game.voiceSwtich);
        Hub.Wire(soundSwtichBtn, () => Hub.Game.soundSwtich = !Hub.Game.soundSwtich);
        Hub.Wire(closeSettingBtn, () => Node.Active = false);
        underBtn.Clicked += BackToMenu;
    }

    void ShowSwitch(Button button, Label label, bool on)
    {
        button.Require<Image>().Sprite = on ? swtichSelectSprite : swtichDefaultSprite;
        label.Text = on ? "开" : "关";
    }

    void BackToMenu()
    {
        if (parentPanel == PanelType.ControllerPanel)
        {
            AudioManager.instance.ButtonClickSoundInvoke();
            Hub.Panels.OpenPanel(PanelType.MainMenuPanel);
            // Also sets nowMapSceneName to 无, so the next load does not unload this scene again.
            Hub.Game.RemoveLevel();
        }
        else if (parentPanel is not (PanelType.MainMenuPanel or PanelType.LoadingPanel or PanelType.GameOverPanel))
        {
            Log.Error(Hub.WrongType);
        }
    }
}
