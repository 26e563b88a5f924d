namespace Brimola.Game;

// Fields of the actor record that no rule reads. Changing one has no effect on the game.
public sealed partial class Character
{
    // Relations: the ranks run from the lowest to the highest.
    public static readonly string[] rank = ["Curious", "Fond", "Smitten", "Devoted"];
    public static readonly string[] rank2 = ["Enemy", "Rival", "Stranger", "Acquaintance", "Classmate", "Friend", "Close friend", "Best friend"];
    public float ReputationTransRate = 0.2f;
    public int shakeCount;

    // Food and weapons.
    public static readonly int[] foodsValue = [50, 30, 50, 50, 30, 30, 30, 20, 20];
    public static readonly string[] weapons = [.. Main.weapons, "Shovel", "Hammer", "Racket", "Mop"];
    public int reload2, magazine2;

    // The body.
    public bool existHead = true, existRightArm = true, existLeftArm = true, existRightLeg = true, existLeftLeg = true;
    public int RagDollIndex;

    // Movement and thinking.
    public Vector3 bias, prePos, prePosition;
    public bool isCollide;
    public bool skipFlag = true;
    public int preNo;
    /// <summary>Counted down with the other timers each frame.</summary>
    public float timerFast2;

    // The face, and what shows over the head.
    public bool speechFlag, isSurprise, isEmotioneMarkMoving, LookTargetBackFlag;
    public Routine? mabatakiRoutine;
    public string? preStatus;
    public Widget? BaloonRectTransform;
}
