/*
 * Carries out the presses of the title menu through TopActions, which maps each button to an
 * action on the Main it is given. Starting and loading both pass through LeaveTitle, which closes
 * the menu and lets the game run. The look buttons change the player's numbers and then dress the
 * figure again, while the body buttons end in ChangeBody, which replaces the figure and saves.
 */
namespace Brimola.Game;

// The title menu: starting and loading a game, and shaping the player before it.
public sealed partial class Main
{
    const int LastPlayWithHint = 3;
    const float TurnDegrees = 25;

    static readonly Line HelpHint = new("HELPを押すと遊び方のヒントが表示されます", "当您按（帮助）时，将显示如何播放的提示");
    static readonly Line FirstGreeting = new("はじめまして", "你好");
    static readonly string[] CostumeGestures = [Anim.Greet, Anim.Greet2, Anim.Greet4, Anim.Joy];

    static readonly Dictionary<TopButton, Action<Main>> TopActions = new()
    {
        [TopButton.Start] = main => main.StartGame(withZombies: true),
        [TopButton.StartWithoutZombies] = main => main.StartGame(withZombies: false),
        [TopButton.Load1] = main => main.LoadGame(1),
        [TopButton.Load2] = main => main.LoadGame(2),
        [TopButton.PreviousCostume] = main => main.TryOnCostume(-1),
        [TopButton.NextCostume] = main => main.TryOnCostume(+1),
        [TopButton.PreviousHair] = Restyle(player => player.StepHair(-1)),
        [TopButton.NextHair] = Restyle(player => player.StepHair(+1)),
        [TopButton.PreviousHairColor] = Restyle(player => player.StepHairColor(-1)),
        [TopButton.NextHairColor] = Restyle(player => player.StepHairColor(+1)),
        [TopButton.PreviousEyeColor] = Restyle(player => player.StepEyeColor(-1)),
        [TopButton.NextEyeColor] = Restyle(player => player.StepEyeColor(+1)),
        [TopButton.PreviousGlasses] = Restyle(player => player.StepGlasses(-1)),
        [TopButton.NextGlasses] = Restyle(player => player.StepGlasses(+1)),
        [TopButton.PreviousHat] = _ => StepHat(-1),
        [TopButton.NextHat] = _ => StepHat(+1),
        [TopButton.TurnRight] = main => main.TurnPlayer(+TurnDegrees),
        [TopButton.TurnLeft] = main => main.TurnPlayer(-TurnDegrees),
        [TopButton.PreviousBody] = main => main.PreviousBody(),
        [TopButton.NextBody] = main => main.NextBody(),
        [TopButton.NextOfAllBodies] = main => main.ChangeBody(BodyChoice.Of(main.cc).NextOfAll),
    };

    /// <summary>A button that changes the player's look numbers and puts them on.</summary>
    static Action<Main> Restyle(Action<Character> change) => main =>
    {
        change(main.cc);
        main.StartRoutine(main.ChangeElements(0));
    };

    static void StepHat(int step)
    {
        // hatNo counts from 1, and 0 means a bare head: 3 loads hats[2].
        Player.hatNo = LookSteps.Step(Player.hatNo, step, hats.Length);
        // Whatever is worn comes off first, helmet and police cap included, so hats never pile up.
        // If the new hat cannot be loaded, the head stays bare.
        foreach (Headwear worn in (Headwear[])[Headwear.Helmet, Headwear.PoliceCap, .. Headwear.Hats])
            TakeOff(worn);
        if (Player.hatNo > 0 && Resources.Load<Template>($"hats/{hats[Player.hatNo - 1]}") is { } hat)
            Player.AcceEquip(hat.Spawn());
    }

    void StartGame(bool withZombies)
    {
        noZombie = !withZombies;
        LeaveTitle();
        // At play counts up to 3 the hint is shown; at 1 the greeting follows it.
        if (env1.playCount <= LastPlayWithHint)
            Player.showMessage(HelpHint);
        if (env1.playCount == 1)
            Player.showTalkText(FirstGreeting);
        envSave();
        // Zombies may already be out under the title, so setting noZombie alone would leave those
        // standing.
        if (noZombie)
            RemoveSpawnedZombies();
        Prefs.SetInt(withZombies ? "GameModeLoaded_1" : "GameModeLoaded_2", 1);
    }

    void LoadGame(int slot)
    {
        LeaveTitle();
        playLoad(slot);
        // Zombie girls go too: the morning's first wave, already out under the title, brings both kinds into a game without zombies.
        if (noZombie)
            RemoveSpawnedZombies();
    }

    void LeaveTitle()
    {
        PlacePlayerAtHome();
        SetActive(canvas, "TopMenu", false);
        setGameOn();
        pause = isTopMenu = false;
        titleLeftInFrame = Time.FrameCount;
        // With vr off this also shows the plain view's buttons, which sit under the Game node that
        // setGameOn has just shown.
        setVRmode();
    }

    void TryOnCostume(int step)
    {
        // Restyle only builds the action; the trailing call with this runs it at once.
        Restyle(player => player.StepCostume(step))(this);
        cc.anim.Trigger(Rng.Pick(CostumeGestures));
    }

    void TurnPlayer(float degrees)
    {
        cc.Node.Turn(0, degrees, 0);
        PlayClick();
    }

    void NextBody()
    {
        Log.Info($"切换角色{(int)cc.model},{(int)cc.sex}");
        ChangeBody(BodyChoice.Of(cc).Next);
    }

    void PreviousBody()
    {
        Log.Info("切换上一个角色");
        ChangeBody(BodyChoice.Of(cc).Previous);
    }

    /// <summary>
    /// The order matters: env1 takes the new body and costume 0 first, because RestorePlayer
    /// dresses the new figure from env1.Look and setButton reads the role name from env1. The
    /// weapon looks for the player again last, once the old figure has been replaced.
    /// </summary>
    void ChangeBody(BodyChoice body)
    {
        (env1.sex, env1.model, env1.cosNo) = (body.Sex, body.Model, 0);
        ReplacePlayerBody(body.Sex, body.Model).urine = 0;
        RestorePlayer(env1.Look);
        Player.UpdateStatusName();
        envSave();
        setButton();
        FindFirst<getbastweapon>()?.refindplayerposition();
    }
}
