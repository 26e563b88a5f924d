namespace Brimola.Game;

// What the actor thinks of the others, whom it talks to, and what it knows of crimes.
public sealed partial class Character
{
    /// <summary>The opinion of every actor, -100 to 300, by actor number. Empty for a spawned zombie.</summary>
    public float[] reputation = [];
    public int lover = Nobody;

    /// <summary>Whom this actor rates highest and lowest, and who rates it highest and lowest.</summary>
    public int LoveMaxNo = Nobody, HateMaxNo = Nobody, LovedMaxNo = Nobody, HatedMaxNo = Nobody;
    public float LoveMax, HateMax, LovedMax, HatedMax;

    /// <summary>The sum and the mean of the others' opinions of this actor.</summary>
    public float TotalEval, AVGEval;

    /// <summary>In a conversation with <see cref="talkingNo"/>.</summary>
    public bool isCommunicate;
    public int talkingNo;
    public int lastCommunicateNo;
    public float talkTimer;
    public float kissTimer;

    /// <summary>The nearest actor in sight.</summary>
    public int lookableNearestNo;

    public bool nowMurder;
    public bool nowSwing;

    /// <summary>The murderer that this actor knows of.</summary>
    public int murderNo;

    /// <summary>The body that this actor reacts to.</summary>
    public int deadNo;

    /// <summary>The actor who called this one.</summary>
    public int reportNo;

    /// <summary>On a body: the member of staff who has claimed it.</summary>
    public int targetedTeacher;
    public int zombieKillCount;

    /// <summary>The opinion of an actor; 0 where none is kept (of and by late zombies, and of nobody).</summary>
    public float OpinionOf(int other) => (uint)other < reputation.Length ? reputation[other] : 0;
}
