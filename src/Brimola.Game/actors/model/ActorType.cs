namespace Brimola.Game;

public enum ActorType
{
    Student = 0,
    Teacher = 1,
    Clerk = 2,
    Principal = 3,
    Nurse = 4,
    Townsperson = 40,
    Townsperson2 = 41,
    Officer = 45,
    Maid = 47,
    Zombie = 50,

    /// <summary>A student, a member of staff or a townsperson who has been turned.</summary>
    Zombified = 51,
    ZombifiedOfficer = 52,
    ZombifiedMaid = 53,
    ZombieGirl = 54,
}

/// <summary>The groups of actor types that the rules tell apart.</summary>
public static class ActorTypes
{
    extension(ActorType type)
    {
        /// <summary>Students and staff (up to 39): the school's schedule applies to them.</summary>
        public bool IsSchool => type < ActorType.Townsperson;

        /// <summary>Class teachers, the clerk, the principal and the nurse (1 to 4).</summary>
        public bool IsStaff => type is >= ActorType.Teacher and <= ActorType.Nurse;

        public bool IsCrowd => type is ActorType.Townsperson or ActorType.Townsperson2;

        /// <summary>Has one of the changeable student bodies (up to 44).</summary>
        public bool HasStudentBody => type < ActorType.Officer;

        public bool IsHuman => type < ActorType.Zombie;

        public bool IsZombie => type >= ActorType.Zombie;

        /// <summary>A zombie that was a person and can be restored (51 to 53).</summary>
        public bool IsTurned => type.IsZombie && !type.IsSpawnedZombie;

        /// <summary>A zombie that never was a person (50 and 54).</summary>
        public bool IsSpawnedZombie => type is ActorType.Zombie or ActorType.ZombieGirl;
    }
}
