/*
 * Turns a button number of the settings window into a change of a setting. SetupActionOf looks
 * among the two-way steppers first and then among the plain actions. Most changes to a stored
 * setting end in Save, directly or through Flip and Cycle, which assigns the value, refreshes the
 * buttons and saves, in that order. Speed, volume, outline, auto mode and language have methods of
 * their own, because they also act on something at once.
 */
namespace Brimola.Game;

// The buttons of the settings window.
public sealed partial class Main
{
    /// <summary>Added to a stepper's number for its backward step.</summary>
    public const int Backward = 100;

    const int LastGirlHairColorInSettings = 7;
    const int LastBoyHairInSettings = 4;
    const int LastAxisScheme = 2;
    const int MostOfficers = 5;
    const int FewestGhosts = 3, MostGhosts = 10;
    const float SlowestSpeed = 0.5f, FastestSpeed = 7;
    const float SlowestCamera = 0.2f, FastestCamera = 1.6f, CameraStep = 0.1f;

    /// <summary>With more seconds of boost left than this, no more is offered.</summary>
    const float BoostOfferSeconds = 600;

    /// <summary>
    /// StepVolume finds its place here by exact comparison, so a stored volume has to be one of
    /// these values to be stepped.
    /// </summary>
    static readonly float[] VolumeSteps = [0, 0.3f, 0.7f, 1];

    static readonly Dictionary<SetupButton, Action<Main>> SetupActions = new()
    {
        [SetupButton.Save1] = main => main.SaveAndClose(1),
        [SetupButton.Save2] = main => main.SaveAndClose(2),
        [SetupButton.Close] = main => main.CloseSettings(),
        [SetupButton.Costume] = Restyle(player => player.StepCostume(+1)),
        [SetupButton.HairColor] = Restyle(player => player.StepHairColor(+1, LastGirlHairColorInSettings)),
        [SetupButton.PreviousHair] = Restyle(player => player.StepHair(-1, LastBoyHairInSettings)),
        [SetupButton.NextHair] = Restyle(player => player.StepHair(+1, LastBoyHairInSettings)),
        [SetupButton.EyeColor] = Restyle(player => player.StepEyeColor(+1)),
        [SetupButton.Glasses] = Restyle(player => player.StepGlasses(+1)),
        [SetupButton.AutoMode] = main => main.ToggleAutoMode(),
        [SetupButton.Faster] = _ => SetSystemSpeed(speed4 == SlowestSpeed ? 1 : MathF.Min(speed4 + 1, FastestSpeed)),
        [SetupButton.Slower] = _ => SetSystemSpeed(speed4 - 1 < 1 ? SlowestSpeed : speed4 - 1),
        [SetupButton.Language] = main => main.NextLanguage(),
        [SetupButton.SplitView] = main => main.ToggleSplitView(),
        [SetupButton.Boost] = main => main.OfferBoost(),
        [SetupButton.ReviveAll] = main => main.ReviveAll(),
        [SetupButton.Blood] = main => main.Save(ref BloodOk, !BloodOk),
        [SetupButton.BloodOnClothes] = main => main.Flip(ref main.env1.BloodOK2),
        [SetupButton.FirstPerson] = main => main.Flip(ref main.env1.Fps),
        [SetupButton.Chat] = main => main.Flip(ref main.env1.chatOnOff),
        [SetupButton.PadAxes] = main => main.Cycle(ref axis, +1, LastAxisScheme),
        [SetupButton.Officers] = main => main.Cycle(ref main.env1.polMax, +1, MostOfficers),
        [SetupButton.Ghosts] = main => main.Cycle(ref main.env1.ghostMax, +1, MostGhosts, FewestGhosts),
    };

    /// <summary>The settings that step both ways; a switch just flips.</summary>
    static readonly Dictionary<SetupButton, Action<Main, int>> SetupSteppers = new()
    {
        [SetupButton.Music] = (main, step) => StepVolume("Music", ref main.env1.vol1, step, main.audioSource),
        [SetupButton.Sound] = (main, step) => StepVolume("Sound", ref main.env1.vol2, step, Player.audioSource),
        [SetupButton.Zombies] = (main, step) => main.Cycle(ref ZombieSpawn, step, Stored.MaxZombieSpawn),
        [SetupButton.Cat] = (main, _) => main.Save(ref isCat, isCat > 0 ? 0 : 1),
        [SetupButton.CameraSpeed] = (main, step) => main.StepCameraSpeed(step),
        [SetupButton.Quality] = (main, step) => main.StepQuality(step),
        [SetupButton.AutoTalk] = (main, _) => main.Flip(ref main.env1.autoTalk),
        [SetupButton.AutoCamera] = (main, _) => main.Flip(ref main.env1.autoCam),
        [SetupButton.Shadows] = (main, _) => main.Flip(ref main.env1.shadow),
        [SetupButton.Outline] = (main, _) => main.ToggleOutline(),
    };

    /// <summary>
    /// Numbers above Backward mean a backward step: 100 + n steps setting n by -1, while n steps it
    /// by +1. The plain actions are looked up with the unreduced number, so a one-way button gains
    /// no backward step. Null means that the number has no action.
    /// </summary>
    static Action<Main>? SetupActionOf(int b)
    {
        var (button, step) = b > Backward ? (b - Backward, -1) : (b, +1);
        return SetupSteppers.TryGetValue((SetupButton)button, out var stepper)
            ? main => stepper(main, step)
            : SetupActions.GetValueOrDefault((SetupButton)b);
    }

    /// <summary>
    /// The buttons go 0.5, 1, 2 and so on up to 7, and back the same way: from 1 Slower gives 0.5,
    /// since 1 - 1 is below 1. Both ends hold instead of wrapping.
    /// </summary>
    static void SetSystemSpeed(float speed)
    {
        speed4 = speed;
        WriteSystemSpeed();
    }

    static void StepVolume(string option, ref float volume, int step, AudioSource source)
    {
        // A volume not found in VolumeSteps stays as it is, but is still shown and applied.
        if (Array.IndexOf(VolumeSteps, volume) is var place and >= 0)
            volume = VolumeSteps[LookSteps.Step(place, step, VolumeSteps.Length - 1)];
        WriteVolume(option, volume);
        source.Volume = volume;
    }

    /// <summary>
    /// The setting is assigned first, so that setButton and envSave both run with the new value in
    /// place.
    /// </summary>
    void Save<T>(ref T setting, T value)
    {
        setting = value;
        setButton();
        envSave();
    }

    void Flip(ref bool setting) => Save(ref setting, !setting);

    /// <summary>
    /// The outer Max lifts a value that is still under first after the step: a ghostMax of 0 comes
    /// out as at least 3.
    /// </summary>
    void Cycle(ref int setting, int step, int last, int first = 0) =>
        Save(ref setting, Math.Max(LookSteps.Step(setting, step, last, first), first));

    void StepQuality(int step) => Save(ref env1.quality, (Quality)LookSteps.Step((int)env1.quality, step, (int)Quality.High));

    void StepCameraSpeed(int step)
    {
        // Rounding to one decimal keeps repeated steps of 0.1 from drifting, which the comparisons
        // with the limits below rely on.
        float speed = MathF.Round(env1.cameraSpeed + step * CameraStep, 1);
        // A step that reaches the limit jumps to the other end: 1.5 going up gives 0.2, and 0.3
        // going down gives 1.6.
        if (step > 0 ? speed >= FastestCamera : speed <= SlowestCamera)
            speed = step > 0 ? SlowestCamera : FastestCamera;
        Save(ref env1.cameraSpeed, speed);
    }

    void ToggleOutline()
    {
        env1.outline = !env1.outline;
        setButton();
        setOutline();
    }

    void SaveAndClose(int slot)
    {
        playSave(slot);
        Close("SetupMenu");
    }

    /// <summary>
    /// StoreNames also calls envSave, which StepVolume and ToggleOutline do not do themselves.
    /// </summary>
    void CloseSettings()
    {
        Close("SetupMenu");
        StoreNames();
    }

    void OfferBoost()
    {
        // At exactly 600 seconds the offer is still made; above that the click does nothing and
        // the window stays open.
        if (env1.greenTimer > BoostOfferSeconds)
            return;
        // The pause ends now, since nobody is told of a video that is cancelled.
        Close("SetupMenu");
        ads.ShowRewardedAd(VorelAdsScript.Boost);
    }

    void ToggleAutoMode()
    {
        Auto = !Auto;
        WriteOn(SetupButton.AutoMode, Auto ? "AutoMode" : "ManualMode");
        if (!Auto)
            cc.StopBehaviour();
        // Comes after the flip of Auto and applies to both directions: it enables the controller
        // or the agent according to who steers now.
        HandOverSteering(cc);
        if (Auto && cc.type == ActorType.Student)
        {
            // A student goes back to freetime, from where its own behaviour takes over.
            cc.SwitchTo(st.freetime);
        }
        else if (Auto && cc.type == ActorType.Zombified)
        {
            // A zombified player must not enter freetime. The state is set directly, and the old
            // behaviour is stopped before the zombie routine starts, so that the two do not run
            // side by side.
            cc.state = st.zombie;
            cc.StopBehaviour();
            cc.StartRoutine(cc.stateZombie());
        }
    }

    /// <summary>
    /// Goes from Japanese to Spanish, then to the default mode, then back to Japanese. Spanish sets
    /// both flags, so code that asks only for English treats it like the default mode.
    /// </summary>
    void NextLanguage()
    {
        (English, Spanish) = Spanish ? (true, false) : English ? (false, false) : (true, true);
        WriteOn(SetupButton.Language, new Line("Japanese", "English", "Spanish"));
        WriteMenuLabels();
        // setupJapanese hides this window, so it is shown again for the player who is still using
        // it.
        SetActive(canvas, "SetupMenu", true);
        foreach (Character actor in Actors)
            actor.UpdateStatusName();
    }
}
