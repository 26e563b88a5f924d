namespace Brimola.Game;

public sealed partial class Character
{
    /// <summary>
    /// Puts a hat, cat ears, headphones or a hair band on the actor's head. Anything else is only made kinematic.
    /// All bodies have the same head, and it grows with the actor's height, so one pose serves them all.
    /// </summary>
    public void AcceEquip(Node ob)
    {
        Carried.Hold(ob);
        if (Headwear.Named(ob.Name) is not { } headwear)
            return;

        // A look may be put on before the actor's first frame has bound its bones.
        headwear.Pose.Attach(ob, playerHead != null ? playerHead : Node.FindDeepContaining("Head")!);
        if (IsMale)
        {
            ob.LocalScale *= headwear.BoyScale;
            ob.LocalPosition += Vector3.Up * headwear.BoyRise;
        }
    }
}
