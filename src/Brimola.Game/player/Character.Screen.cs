namespace Brimola.Game;

// The player's share of the game screen. Only actor 2 has these.
public sealed partial class Character
{
    public const string PlayerTag = "Player";

    /// <summary>The text of the open window.</summary>
    public Label Text = null!;

    /// <summary>The background of the open window.</summary>
    public Image PanelImage = null!;
    public Label StatusText2 = null!;

    /// <summary>The message line, which stays for <see cref="mesTimer"/> seconds.</summary>
    public Label? gameMessage;
    public float mesTimer;

    /// <summary>The centre prompt, the main and the secondary prompt, and the help line.</summary>
    public Label ActionText = null!, ActionText1 = null!, ActionText2 = null!, ActionStatic = null!;
    public Image crosshair = null!, crosshair2 = null!;

    /// <summary>Which window is open.</summary>
    public bool messageWindow, informationWindow, lockerWindow, itemWindow, setupWindow;

    /// <summary>The actor shown in the information window.</summary>
    public int informationNo;
    public Node? mirrorCamera;
}
