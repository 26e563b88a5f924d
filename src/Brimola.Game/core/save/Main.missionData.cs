namespace Brimola.Game;

public sealed partial class Main
{
    public enum MissionState { Open, Achieved, Rewarded }

    /// <summary>The mission record. The names and the order of the fields are the save file's format.</summary>
    public sealed class missionData
    {
        /// <summary>The player's points.</summary>
        public int GP = 50;

        /// <summary>How far each <see cref="Mission"/> has come.</summary>
        public MissionState[] locked = new MissionState[50];

        /// <summary>A copy with every value inside its range and the array at its full length.</summary>
        public missionData Tidied()
        {
            var copy = new missionData { GP = Stored.Count(GP) };
            Stored.Entries(locked, copy.locked, state => Enum.IsDefined(state) ? state : MissionState.Open);
            return copy;
        }
    }
}
