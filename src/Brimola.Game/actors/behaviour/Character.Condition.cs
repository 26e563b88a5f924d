namespace Brimola.Game;

// Needs, health, posture and the timers that the per-frame update counts down.
public sealed partial class Character
{
    public float hp;
    public float hpMax;

    /// <summary>Stamina, 0 to 100.</summary>
    public float power;
    public float hungry;
    public float urine;

    /// <summary>Breath, 0 to 100.</summary>
    public float o2;

    /// <summary>Mood, -100 to 100.</summary>
    public float emotion;

    /// <summary>Intelligence.</summary>
    public float inteli;

    /// <summary>Yen.</summary>
    public int money;

    /// <summary>Drugged asleep for <see cref="sleepTimer"/> seconds.</summary>
    public bool sleep;
    public float sleepTimer;

    /// <summary>Held still by a scene that is being played, or lying as a thrown body.</summary>
    public bool freeze;

    /// <summary>Does not walk for now.</summary>
    public bool wait;
    public bool isCrouch;
    public bool isSitdown;
    public bool inWater;
    public bool isSwim;
    public bool inPool;

    /// <summary>Eating or drinking.</summary>
    public bool isStateEat;

    /// <summary>1 or more while the body is in pieces; never set.</summary>
    public int isBarabara;

    /// <summary>Until a walk to a moving goal is planned again.</summary>
    public float timer;

    /// <summary>Until the actor may start another conversation.</summary>
    public float timer2;

    /// <summary>Until the actor can be hit again.</summary>
    public float timer3;

    /// <summary>Until the murder flag clears; the cooldown of the player's weapon.</summary>
    public float timer4;

    /// <summary>Until the next think tick.</summary>
    public float timer5;

    /// <summary>Until the next slow tick.</summary>
    public float timerFast;

    /// <summary>Until a spawned zombie's corpse disappears.</summary>
    public float ztimer;
}
