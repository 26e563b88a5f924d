namespace Brimola.Game;

// What the actor looks like. Main.setupHair puts these numbers on the model.
public sealed partial class Character
{
    public int hairNo;

    /// <summary>The hair style is mirrored.</summary>
    public bool rev;
    public int hairColor;
    public int eyeColor;

    /// <summary>The kind of glasses, 0 for none.</summary>
    public int megane;

    /// <summary>The costume.</summary>
    public int cosNo;

    /// <summary>The costume that the model has on. At night that is pyjamas, whatever <see cref="cosNo"/> says.</summary>
    public int shownCostume;
    public int hatNo;

    /// <summary>1 while the player wears cat ears.</summary>
    public int nekoMimi;

    /// <summary>The unlockable item number of the headphones worn, 0 for none.</summary>
    public int headphone;

    /// <summary>1 in indoor shoes, 0 in outdoor shoes.</summary>
    public int shoes;

    /// <summary>The body's scale.</summary>
    public float height;

    public Mood emotionFace;

    /// <summary>Puts the actor's own look numbers on its model.</summary>
    public void ApplyLook() => main.setupHair(no, hairNo, rev, hairColor, eyeColor, megane, cosNo);
}
