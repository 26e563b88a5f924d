/*
 * Brings the canvas into line with the current settings. setButton reads env1 and fields such as
 * axis, vr and isCat, and writes words to labels found by their node paths. It also sets the
 * shadows, the physics step and the screen resolution, so a caller that wants just a label
 * refreshed gets those too. Code that changes a setting calls it afterwards, as ToggleSplitView
 * and ChangeBody do.
 */
namespace Brimola.Game;

// The labels that show the state of a setting, and the graphics settings that are applied along with them. Only the
// blood, cat and chat labels are looked up in the Spanish table; the others stand in the default mode's words there.
public sealed partial class Main
{
    const float CoarsePhysicsStep = 0.04f;
    const int ReducedWidth = 1024;

    static readonly Line[] RoomNames =
        [new("全世界", "World"), new("日本", "Japan"), new("ルーム1", "Room.1"), new("ルーム2", "Room.2"), new("ルーム3", "Room.3")];

    public void setButton()
    {
        ShowChatButton();
        WriteSwitchLabels();
        WriteStepperLabels();
        ApplyShadows();
        ApplyQuality();

        // The cast turns a negative number into a huge one, so a single comparison rejects both
        // ends: -1 and 5 each fall back to room 0, the World.
        string room = RoomNames[(uint)env1.chatRoomNo < RoomNames.Length ? env1.chatRoomNo : 0];
        Write("Chat/Button (2)/Text", room);
        Write("Ghost/Button/Text", new Line("位置更新", "Position Update"));
        Write("Ghost/Button (1)/Text", room);
        Write("TopMenu/RightPanel/MainPanel/Role Choices/Buttons/RoleName", new BodyChoice(env1.model, env1.sex).Name);
    }

    static string OnOff(bool on) => on ? "开" : "关";

    /// <summary>
    /// setButton does not refresh this label, so code that changes speed4 has to call this itself.
    /// </summary>
    static void WriteSystemSpeed() => Write("SetupMenu/Speed", $"systemSpeed:{speed4.ToText()}");

    static void WriteStepper(string row, string label, string words) =>
        Write($"SetupMenu/SetupPanel/MainPanel/{row}/Buttons/{label}", words);

    /// <summary>
    /// The option's name appears twice in the path: Music becomes
    /// OrnamentPanel/Music/Buttons/MusicName under the setup panel.
    /// </summary>
    static void WriteOption(string option, string words) => WriteStepper($"OrnamentPanel/{option}", $"{option}Name", words);

    static void WriteVolume(string option, float volume)
    {
        // Volumes are matched exactly. One outside these four steps, such as 0.5, gives null and
        // leaves the label with its earlier words.
        if (volume switch { 0 => "静音", 0.3f => "30%", 0.7f => "70%", 1 => "100%", _ => null } is { } words)
            WriteOption(option, words);
    }

    void ShowChatButton()
    {
        if (canvas.Child("Game") is { } hud)
            SetActive(hud, $"Button{HudButton.Chat:D}", env1.chatOnOff);
    }

    void WriteSwitchLabels()
    {
        WriteOn(SetupButton.PadAxes, "RightPad\nAxis " + axis switch { 0 => "3,4", 1 => "3,5", _ => "4,5" });
        WriteOn(SetupButton.SplitView, vr != 0 ? "VR On" : "VR Off");
        WriteOn(SetupButton.Blood, transLang(BloodOk ? "开启出血" : "关闭出血"));
        WriteOn(SetupButton.BloodOnClothes, transLang(env1.BloodOK2 ? "服饰沾血\n开" : "服饰沾血\n关"));
        WriteOn(SetupButton.Chat, transLang(env1.chatOnOff ? "聊天 On" : "聊天 Off"));
        WriteOn(SetupButton.FirstPerson, env1.Fps ? "第一人称\nView On" : "第一人称\nView Off");
        WriteOn(SetupButton.Officers, Line.Pick($"警察 {env1.polMax}人", $"警察 {env1.polMax}"));
        WriteOn(SetupButton.Ghosts, Line.Pick($"幽霊 {env1.ghostMax}人", $"僵尸 {env1.ghostMax}"));
    }

    void WriteStepperLabels()
    {
        WriteVolume("Music", env1.vol1);
        WriteVolume("Sound", env1.vol2);
        WriteOption("Cat", transLang(OnOff(isCat >= 1)));
        WriteOption("Shadow", OnOff(env1.shadow));
        WriteOption("Quality", env1.quality switch { >= Quality.High => "高", Quality.Middle => "中", _ => "低" });
        WriteOption("Outline", Line.Pick(env1.outline ? "キャラ枠線 On" : "キャラ枠線 Off", OnOff(env1.outline)));
        // A value outside the range leaves the old text standing.
        if (ZombieSpawn is >= 0 and <= Stored.MaxZombieSpawn)
            WriteStepper("ZombieSpeed", "ZombieSpeedNum", $"{ZombieSpawn}/h");
        WriteStepper("CamerRotate", "CamerRotateNum", env1.cameraSpeed.ToText("0.0"));

        string talk = Line.Pick(env1.autoTalk ? "話してくる" : "話してこない", OnOff(env1.autoTalk));
        string camera = Line.Pick(env1.autoCam ? "自動カメラOn" : "自動カメラOff", OnOff(env1.autoCam));
        WriteStepper("Automatic Crosstell", "Automatic Crosstell Name", talk);
        WriteStepper("Automatic Identification", "Automatic Identification Name", camera);
    }

    void ApplyShadows()
    {
        // The shadow object's renderer and the sun's shadows take turns: with env1.shadow on, the
        // sun casts shadows and the renderer is off, and the reverse with it off.
        if (shadow != null)
            shadow.Get<Renderer>()?.Enabled = !env1.shadow;
        sun.CastsShadows = env1.shadow;
    }

    void ApplyQuality()
    {
        Log.Info(env1.quality switch { Quality.High => "high", Quality.Middle => "middle", _ => "low" });
        // Middle and low quality run alike here, with a step of 0.04 and a width of 1024; they
        // differ in the label and the log line.
        Time.PhysicsStep = env1.quality == Quality.High ? SchoolPhysicsStep : CoarsePhysicsStep;
        if (env1.quality == Quality.High)
            Screen.RequestFullResolution();
        else
            Screen.RequestResolution(ReducedWidth);
    }
}
