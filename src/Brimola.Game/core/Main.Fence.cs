/*
 * Lines the campus with four straight rows of one fence template, all parented to a single scene
 * node; each call spawns a full new set.
 */
namespace Brimola.Game;

public sealed partial class Main
{
    /// <summary>Builds a stone fence around the campus, segment by segment.</summary>
    public void setFence()
    {
        const int segmentLength = 3;
        Node parent = Node.Require("/Fence2");
        var segment = Resources.Require<Template>("StoneFence_Wall_LOD2");
        Log.Info(parent.Name);
        Log.Info(segment.Name);

        void Row(Vector3 first, Vector3 along, int count, float yaw)
        {
            // Position is set after spawning because first is measured from the parent. Piece i
            // lies 3 * i along, so 31 pieces end 90 from first and 52 end 153.
            for (int i = 0; i < count; i++)
                segment.Spawn(Vector3.Zero, Quaternion.Yaw(yaw), parent).LocalPosition = first + along * segmentLength * i;
        }

        Row(new Vector3(-42, 0, -124), Vector3.Right, 31, yaw: -90);
        Row(new Vector3(-42, 0, 33), Vector3.Right, 31, yaw: -90);
        Row(new Vector3(-44, 0, -122), Vector3.Forward, 52, yaw: 0);
        Row(new Vector3(50, 0, -122), Vector3.Forward, 52, yaw: 0);
    }
}
