namespace Brimola.Game;

/// <summary>
/// One actor: a student, a member of staff, a townsperson, a zombie or the player. The class is split by topic over
/// the folders actors/ and player/. Every field that holds an actor number uses <see cref="Nobody"/> for none.
/// </summary>
public sealed partial class Character : Behaviour
{
    public const int Nobody = -1;
    public const int playerNo = Main.playerNo;

    /// <summary>The actor number: the index in <see cref="Main.chcc"/>.</summary>
    public int no;
    public ActorType type;
    public Sex sex;
    public BodyModel model;

    /// <summary>The given name, as an index into <see cref="Main.lnames"/>.</summary>
    public int lname;

    /// <summary>The family name, as an index into <see cref="Main.fnames"/>.</summary>
    public int fname;

    /// <summary>A personality number, 0 to 99.</summary>
    public int character;

    public Club clubNo;

    /// <summary>The sport of the current PE lesson.</summary>
    public Club taikuNo;
    public bool isArmBand;

    public bool isDead;

    /// <summary>Departed: gone home, buried or otherwise out of the day.</summary>
    public bool isExit;

    public Main main = null!;
    public Node? myDesk;
    public Node? myChair;

    public bool IsPlayer => no == playerNo;

    /// <summary>The player outside automatic mode: no schedule or routine moves this actor.</summary>
    public bool IsUnderPlayerControl => IsPlayer && !Main.Auto;

    /// <summary>Alive and not departed.</summary>
    public bool IsPresent => !isDead && !isExit;

    public bool IsMale => sex == Sex.Male;

    public Vector3 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }
}
