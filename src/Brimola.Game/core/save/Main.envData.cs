using System.Text.Json.Serialization;

namespace Brimola.Game;

public sealed partial class Main
{
    public enum Quality { Low, Middle, High }

    /// <summary>The settings record. The names and the order of the fields are the save file's format.</summary>
    public sealed class envData
    {
        /// <summary>The officers follow actor 60, and the per-actor tables end at 69.</summary>
        public const int MaxOfficers = maxPlayer - Character.FullCrowd;
        public const int MaxGhosts = 15;
        public const int ChatRooms = 5;

        public string uuid = Guid.NewGuid().ToString();
        public int axis;
        public bool BloodOK;
        public int ZombieSpawn = 1;
        public int isCat = 1;
        public int playCount;
        public float rotateSpeed = 1;
        public float cameraSpeed = 1;
        public float autoCameraSpeed;
        public Sex sex;
        public int hairNo = 1;
        public bool rev;
        public int hairColor;
        public int megane;
        public int eyeColor;
        public int cosNo = 1;
        public Club clubNo;

        /// <summary>First-person view.</summary>
        public bool Fps;
        public int zombieKillerCount;

        /// <summary>1 for each actor whose contact the player has.</summary>
        public int[] email = new int[maxPlayer];

        /// <summary>1 for each unlocked item, from item 2 on.</summary>
        public int[] lockItem = new int[50];
        public string userName = "";

        /// <summary>Seconds of boost left.</summary>
        public float greenTimer;

        /// <summary>Blood stains on clothes.</summary>
        public bool BloodOK2;

        /// <summary>Others start conversations with the player.</summary>
        public bool autoTalk;
        public Quality quality = Quality.Middle;
        public bool autoCam;
        public bool shadow;

        /// <summary>The number of security officers.</summary>
        public int polMax = 2;
        public string chatUserName = "";
        public int chatRoomNo;

        /// <summary>Tells this player from others of the same name on the relay.</summary>
        public string uniqueStr = "";
        public int ghostMax = 5;
        public string loverName = "";
        public bool chatOnOff;
        public BodyModel model;

        /// <summary>The music's volume.</summary>
        public float vol1 = 1;

        /// <summary>The effects' volume.</summary>
        public float vol2 = 1;
        public bool outline;

        [JsonIgnore]
        public Look Look
        {
            get => new(sex, model, hairNo, rev, hairColor, megane, eyeColor, cosNo, clubNo);
            set => (sex, model, hairNo, rev, hairColor, megane, eyeColor, cosNo, clubNo) = value;
        }

        /// <summary>A copy with every value inside its range and every array at its full length.</summary>
        public envData Tidied()
        {
            var defaults = new envData();
            var copy = (envData)MemberwiseClone();
            copy.uuid = Stored.Text(uuid) is { Length: > 0 } id ? id : defaults.uuid;
            copy.axis = Math.Clamp(axis, 0, 2);
            copy.ZombieSpawn = Math.Clamp(ZombieSpawn, 0, Stored.MaxZombieSpawn);
            copy.isCat = Stored.Flag(isCat);
            copy.playCount = Stored.Count(playCount);
            copy.cameraSpeed = Stored.Number(cameraSpeed, 0.1f, 10);
            copy.Look = Look.Clamped();
            copy.zombieKillerCount = Stored.Count(zombieKillerCount);
            Stored.Entries(email, copy.email = defaults.email, Stored.Flag);
            Stored.Entries(lockItem, copy.lockItem = defaults.lockItem, Stored.Flag);
            (copy.userName, copy.loverName) = (Stored.Text(userName), Stored.Text(loverName));
            (copy.chatUserName, copy.uniqueStr) = (Stored.Text(chatUserName), Stored.Text(uniqueStr));
            copy.greenTimer = Stored.Number(greenTimer, 0, Stored.MaxCount);
            copy.quality = Enum.IsDefined(quality) ? quality : defaults.quality;
            copy.polMax = Math.Clamp(polMax, 0, MaxOfficers);
            copy.chatRoomNo = Math.Clamp(chatRoomNo, 0, ChatRooms - 1);
            copy.ghostMax = Math.Clamp(ghostMax, 0, MaxGhosts);
            (copy.vol1, copy.vol2) = (Stored.Number(vol1, 0, 1), Stored.Number(vol2, 0, 1));
            return copy;
        }
    }
}
