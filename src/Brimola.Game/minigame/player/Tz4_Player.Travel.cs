namespace Brimola.Game.MiniGame;

// Revives, teleports, and the wait between levels.
public sealed partial class Tz4_Player
{
    Vector3 parkingPlace;

    /// <summary>No level is being played: it hangs out of harm's way with its camera off.</summary>
    public bool IsParked => thisRigd.IsKinematic;

    public void Revive() => TeleportToTarget(Hub.Level.lastRevivePoint);

    public void Revive(Node revivePoint) => TeleportToTarget(revivePoint);

    public void Revive(MapType map)
    {
        if (Hub.Level.thisType == LevelType.PeaMap)
            TeleportToMap(map);
        else
            Log.Error(Hub.WrongType);
    }

    public void TeleportToOriginal() => TeleportToTarget(Hub.Level.originalPointT);

    public void TeleportToMap(MapType map)
    {
        if (map == MapType.Test)
        {
            Log.Error("异常地图");
            return;
        }
        PeaLevel level = Hub.Level.FindPeaLevel();
        TeleportToTarget(level.ArrivalIn(map));
        level.nowMap = map;
    }

    public void TeleportToTarget(Node target) => Place(target.Position, target.Rotation, parked: false);

    public void Park()
    {
        groundChecker.ResetCold();
        Place(parkingPlace, Quaternion.Identity, parked: true);
    }

    public void ResetCamera() => cameraHoriRotT.LocalRotation = cameraVertRotT.LocalRotation = Quaternion.Identity;

    public void ResetModelDir() => modelT.LocalRotation = Quaternion.Identity;

    void Place(Vector3 position, Quaternion rotation, bool parked)
    {
        // A kinematic body keeps neither its velocity nor a push that it has yet to take.
        thisRigd.IsKinematic = true;
        Node.SetPose(position, rotation);
        thisRigd.IsKinematic = parked;
        cameraHoriRotT.Active = !parked;

        // A knock cut short by the move must not lengthen the next one.
        impactTime = 0;
        ResetCamera();
        ResetModelDir();
        ChangeState(PlayerState.Idle);
    }
}
