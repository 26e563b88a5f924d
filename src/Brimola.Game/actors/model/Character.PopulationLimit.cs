namespace Brimola.Game;

public sealed partial class Character
{
    /// <summary>Actors 0 to 60: everybody but the officers and the zombies.</summary>
    public const int FullCrowd = 61;

    /// <summary>The actors up to here have homes of their own, so they always stay.</summary>
    const int LastResident = 7;

    /// <summary>The crowd-size setting.</summary>
    public static int maxCharacterCount = FullCrowd;

    /// <summary>The actors that the crowd size counts, as the last check found them.</summary>
    public static Character[] characters = [];

    /// <summary>Brings the complete population down to the crowd size by removing pupils, always from the fullest class.</summary>
    public static void CheckCharacter()
    {
        // Not every second record in the scene's order: that could take the player, the staff or actors that the day
        // counts on being there. Pupils go, the fullest class first, but never one with a home, a post or a club to lead.
        // Counted once the school is complete, without officers and zombies: counted again at every set-up, each zombie of
        // every wave would cost the school another person.

        characters = [.. Main.Actors.Where(actor => actor.no < FullCrowd)];
        for (int excess = characters.Length - maxCharacterCount; excess > 0; excess--)
        {
            Character? pupil = Main.Actors
                .Where(actor => actor.type == ActorType.Student && actor.no > LastResident && !actor.main.leaders.Contains(actor.no))
                .MaxBy(actor => (!actor.isArmBand, ClassSize(Main.getMyClassNo(actor.no)), actor.no));
            if (pupil == null)
                return;
            Main.Remove(pupil);
        }
    }

    static int ClassSize(int classNo) =>
        Main.Actors.Count(actor => actor.type == ActorType.Student && Main.getMyClassNo(actor.no) == classNo);
}
