namespace Brimola.Game;

/// <summary>The actor animator's parameters, states and transitions. A parameter and the state it leads to share one name.</summary>
public static class Anim
{
    /// <summary>The layer that plays <see cref="Swing"/>, <see cref="Swing2"/> and <see cref="Swing3"/> on the upper body.</summary>
    public const int SwingLayer = 3;

    /// <summary>The layer of talking, eating and gestures.</summary>
    public const int GestureLayer = 2;

    /// <summary>The state of an upper-body layer that leaves the body alone.</summary>
    public const string Nothing = "nothing";

    // Floats.
    public const string Speed = "speed";
    public const string AnimSpeed = "AnimSpeed";

    // The integer, and its values.
    public const string FlyMove = "FlyMove";
    public const int Grounded = 0;
    public const int Rising = 1;
    public const int Sinking = 2;
    public const int FlyingForward = 3;

    // Bools.
    public const string SitDown = "SitDown";
    public const string SitDown2 = "SitDown2";
    public const string Crouch = "Crouch";
    public const string CrouchAim = "CrouchAim";
    public const string Sleep = "Sleep";
    public const string Bath = "Bath";
    public const string Swim = "Swim";
    public const string BlackBoard = "BlackBoard";
    public const string Piano = "Piano";
    public const string Talk = "Talk";
    public const string Aim = "Aim";
    public const string AimP = "AimP";
    public const string Apprehended = "APPREHENDED";
    public const string Zombie = "Zombie";
    public const string ZomWalk = "ZomWalk";
    public const string ZomCrawl = "ZomCrawl";
    public const string ZomEat = "ZomEat";

    // Triggers.
    public const string Greet = "Greet";
    public const string Greet2 = "Greet2";
    public const string Greet4 = "Greet4";
    public const string Joy = "Joy";
    public const string Sad = "Sad";
    public const string Surprised = "Surprised";
    public const string Damage = "damage";
    public const string HeartInjection = "HeartInjection";
    public const string Eat = "Eat";
    public const string Pickup = "Pickup";
    public const string Roll = "Roll";
    public const string Tobibako = "Tobibako";
    public const string Kick = "Kick";
    public const string Kick2 = "Kick2";
    public const string Punch = "Punch";
    public const string Nage = "Nage";
    public const string Stabbing = "Stabbing";
    public const string Fire = "Fire";
    public const string Swing = "Swing";
    public const string Swing2 = "Swing2";
    public const string Swing3 = "Swing3";
    public const string ZomAttack = "ZomAttack";

    // States without a parameter of their own name.
    public const string Idle = "idle";
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string CrouchIdle = "CrouchIdle";
    public const string CrouchWalk = "CrouchWalk";
    public const string FlyUp = "FlyUp";
    public const string FlyDown = "FlyDown";
    public const string FlyForward = "FlyForward";
    public const string Seiza = "Seiza";
    public const string Kiss = "Kiss";
    public const string Hug = "Hug";
    public const string ZomIdle = "ZomIdle";

    // Transitions.
    public const string IdleToSitDown = $"{Idle} -> {SitDown}";
    public const string IdleToSitDown2 = $"{Idle} -> {SitDown2}";
    public const string SitDownToIdle = $"{SitDown} -> {Idle}";
    public const string SitDown2ToIdle = $"{SitDown2} -> {Idle}";
    public const string SitDownToWalk = $"{SitDown} -> {Walk}";
    public const string SitDownToRun = $"{SitDown} -> {Run}";
}
