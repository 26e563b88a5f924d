using System.Text.Json.Serialization;

namespace Brimola.Game;

public sealed partial class Main
{
    /// <summary>A save slot. The names and the order of the fields are the save file's format; the arrays go by actor number.</summary>
    public sealed class user
    {
        public int day;
        public int ZombieSpawn = 1;
        public bool noZombie;

        /// <summary>-1 where there was no school actor; never read back.</summary>
        public int[] type = new int[maxPlayer];
        public int[] fname = new int[maxPlayer];
        public int[] lname = new int[maxPlayer];

        /// <summary>One row of opinions for each actor.</summary>
        public float[] reputation = new float[maxPlayer * maxPlayer];
        public bool[] isDead = new bool[maxPlayer];
        public bool[] isExit = new bool[maxPlayer];
        public int[] money = new int[maxPlayer];
        public float[] inteli = new float[maxPlayer];
        public int[] lover = [.. Enumerable.Repeat(Character.Nobody, maxPlayer)];
        public Sex sex;
        public int hairNo = 1;
        public bool rev;
        public int hairColor;
        public int megane;
        public int eyeColor;
        public int cosNo = 1;
        public Club clubNo;
        public BodyModel model;

        [JsonIgnore]
        public Look Look
        {
            get => new(sex, model, hairNo, rev, hairColor, megane, eyeColor, cosNo, clubNo);
            set => (sex, model, hairNo, rev, hairColor, megane, eyeColor, cosNo, clubNo) = value;
        }

        public Span<float> OpinionsOf(int no) => reputation.AsSpan(no * maxPlayer, maxPlayer);

        /// <summary>A copy with every value inside its range and every array at its full length.</summary>
        public user Tidied()
        {
            var copy = new user
            {
                day = Stored.Count(day),
                ZombieSpawn = Math.Clamp(ZombieSpawn, 0, Stored.MaxZombieSpawn),
                noZombie = noZombie,
                Look = Look.Clamped(),
            };
            Stored.Entries(reputation, copy.reputation, opinion => Stored.Number(opinion, Character.WorstOpinion, Character.BestOpinion));
            Stored.Entries(isDead, copy.isDead, flag => flag);
            Stored.Entries(isExit, copy.isExit, flag => flag);
            Stored.Entries(money, copy.money, Stored.Count);
            Stored.Entries(inteli, copy.inteli, value => Stored.Number(value, 0, Stored.MaxCount));
            Stored.Entries(lover, copy.lover, no => no is >= 0 and < maxPlayer ? no : Character.Nobody);
            return copy;
        }
    }
}
