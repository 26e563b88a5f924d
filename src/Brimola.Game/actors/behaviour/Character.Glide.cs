namespace Brimola.Game;

// The walk turns an actor at once and sets it onto each corner from a step away. The model follows a moment
// later, so that nobody is seen to jerk; the rules only ever look at the root.
public sealed partial class Character
{
    /// <summary>The share of the lag that is made up in a frame.</summary>
    const float CatchUpRate = 0.16f;

    Vector3 modelLag;
    float modelYawLag;

    bool ModelMayLag => isRendere && modelChild != null && !IsLimp;

    void HopTo(Vector3 point)
    {
        if (ModelMayLag)
            modelLag += Position - point;
        Position = point;
        PlaceModel();
    }

    void FaceAlong(Vector3 direction)
    {
        if (ModelMayLag)
            modelYawLag = Maths.DeltaAngle(direction.Heading, Node.Forward.Heading + modelYawLag);
        Node.Rotation = Quaternion.Yaw(direction.Heading);
        PlaceModel();
    }

    void CatchUpModel()
    {
        if (modelLag == Vector3.Zero && modelYawLag == 0)
            return;
        float rate = ModelMayLag ? Maths.Clamp01(CatchUpRate * Main.speed4) : 1;
        modelLag = Maths.MoveTowards(modelLag, Vector3.Zero, modelLag.Length() * rate + 0.002f);
        modelYawLag = Maths.MoveTowards(modelYawLag, 0, MathF.Abs(modelYawLag) * rate + 0.5f);
        PlaceModel(evenIfLevel: true);
    }

    void PlaceModel(bool evenIfLevel = false)
    {
        if (modelChild != null && !IsLimp && (evenIfLevel || modelLag != Vector3.Zero || modelYawLag != 0))
            modelChild.SetLocalPose(Node.ToLocalDirection(modelLag), Quaternion.Yaw(modelYawLag));
    }
}
