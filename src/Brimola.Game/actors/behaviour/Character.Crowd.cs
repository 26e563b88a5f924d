namespace Brimola.Game;

public sealed partial class Character
{
    static readonly Line MindOut = new("あぶない", "Be carefull!");

    /// <summary>The townspeople's frame: a cheaper slow tick and a simpler walk, and no eye for crimes.</summary>
    public void Mob()
    {
        if (freeze)
            return;
        if (timerFast <= 0)
            LookAroundIdly();
        if (DodgeVehicle(fasterThan: 2, MindOut))
            return;
        if (isGoal && goal != null && isAnime(Anim.SitDown))
        {
            Node.Rotation = goal.Rotation;
            return;
        }

        // The rider steers a carrier, whose pace and pose come from the piggyback, and the stroll below would undo them.
        if (CarriesPlayer)
            return;
        ShowSpeed(0);
        if (isGoal || isCommunicate || (IsAnimated && (anim.IsOn(Anim.SitDown) || IsHeldInCrowd)))
            return;
        anim.Set(Anim.SitDown, false);
        if (!wait)
            Stroll();
    }

    void LookAroundIdly()
    {
        MindUmbrella(wantsOne: true);
        timerFast = 1;
        lookableNearestNo = GetNearest();
        if (distCamera >= 10)
            return;
        LookNearestCharacter();
        BaloonUpdate();
        LOD();
    }

    void Stroll()
    {
        if (IsAnimated)
        {
            anim.Set(Anim.Crouch, isCrouch);
            anim.Clear(Anim.Sleep, Anim.SitDown2);
            anim.Set(Anim.Speed, Pace);
        }
        if (IsAtGoal)
            Arrive();
        else
            StepAlongPath(notesCorner: false);
    }
}
