namespace Brimola.Game;

// What floats over the actor's head: the speech balloon, the emotion marks, the name plate and the hearts.
public sealed partial class Character
{
    const float BalloonDistance = 15;
    const float FloatingTextDistance = 6;
    const float BalloonWidth = 0.86f;
    const float NamePlateWidth = 0.45f;
    const float BalloonShiftSpeed = 2;

    /// <summary>The balloon's picture.</summary>
    public Node? Fukidasi;
    public SpriteRenderer? FukidasiImage;

    /// <summary>The balloon's text.</summary>
    public WorldText? fukidasi;
    public string? preTalkText;
    public float ballonTalkTimer;
    float balloonShift;

    /// <summary>The smile, tears and warning marks.</summary>
    public SpriteRenderer? SmileImage, NamidaImage, WarnImage;
    public Node? SmileTransform, NamidaTransform, WarnTransform;

    /// <summary>The name plate.</summary>
    public WorldText? StatusText, StatusTextOutline;

    public ParticleSystem? heart;
    public bool isHeartMoving;

    /// <summary>Spaces the floating texts.</summary>
    public float pointTimer;

    /// <summary>The actor that the head glances at.</summary>
    public int lookTarget;
    public float lookWeight;
    public int lookCount;

    bool IsSpeaking => fukidasi != null && fukidasi.Text != "";

    /// <summary>Shows a line in the balloon, unless it was the last one shown or the actor is dead. The empty text hides the balloon.</summary>
    public void showTalkText(string text)
    {
        // Not from the dead: the schedule still calls on a post's holder, and a clerk killed before lunch would announce the rush.
        if (!isDead || text == "")
            ShowLine(text);
    }

    /// <summary>Shows a line even from the dead: the dying have their scream.</summary>
    void ShowLine(string text)
    {
        string line = Main.transLang(text);
        if (fukidasi == null || (line != "" && line == preTalkText))
            return;
        fukidasi.Text = line;
        ShowBalloon(line != "");
        ballonTalkTimer = line == "" ? -1 : IsPlayer ? 8 : 60;
        if (line == "")
            return;
        preTalkText = line;
        if (talkingNo >= 0)
            main.addTimeline(no, talkingNo, line);
    }

    /// <summary>Keeps everything over the head in its place and turned to the camera.</summary>
    public void BaloonUpdate()
    {
        if (Baloon == null || fukidasi == null)
            return;
        ShowBalloon(distCamera <= BalloonDistance && IsSpeaking);
        if (distCamera > BalloonDistance)
            return;

        // Lying, bathing and kneeling are low too: at the standing height the balloon would float high over a body that is down.
        // Seated by the pose, not the flag: getting up clears the pose but not the flag, which would hold the balloon at the seat.
        bool isLow = isCrouch || isSleep || isBath || isAnime(Anim.Bath) || isAnime(Anim.Seiza);
        // 1.3 m, not 1.0: our crouching body's head and name plate stand higher, and 1.0 hides the plate behind the balloon.
        var (up, forward) = isLow ? (1.3f, 0.3f)
            // 1.45 m, not 1.4: at 1.4 the balloon's tail lies on the seated name plate.
            : IsSeatedPose ? (1.45f, 0.2f)
            : IsMale ? (Node.Scale.Y + 0.75f, 0.22f) : (Node.Scale.Y + 0.7f, 0.2f);
        // A limp body by its head: its root stays where it fell, and the body lies far below the standing height.
        Vector3 place = IsLimp && playerHead != null
            ? playerHead.Position + Vector3.Up * 0.45f
            : Position + Vector3.Up * up + Node.Forward * forward;
        balloonShift = Maths.MoveTowards(balloonShift, RoomForNeighboursBalloon(), BalloonShiftSpeed * Time.Delta);
        place += cameraTransform.Right * balloonShift;
        Baloon.SetPose(place, Quaternion.LookAlong(place - cameraTransform.Position));
    }

    /// <summary>Lets a short text rise from the actor.</summary>
    public void pointText(string text, Color color)
    {
        if (distCamera > FloatingTextDistance || pointTimer > 0 || playerHead == null)
            return;
        pointTimer = 0.3f;
        // It starts on the camera's side, where the body does not cover it.
        Vector3 start = playerHead.Position + Vector3.Down * 0.5f - cameraTransform.Forward.Flat * 0.4f + point.Jitter();
        var floating = Resources.Require<Template>("point").Instantiate(start, Node.Rotation).Require<point>();
        (floating.text, floating.col) = (text, color);
    }

    /// <summary>Two who stand face to face would hide each other's name and words, so these move aside on the screen.</summary>
    float RoomForNeighboursBalloon()
    {
        Character? other = Main.Actor(isCommunicate ? talkingNo : lookableNearestNo);
        if (other == null || other.lookableNearestNo != no || getDistance(other.no) > SensingDistance)
            return 0;
        float apart = Vector3.Dot(Position + Node.Forward * 0.2f - other.Position - other.Node.Forward * 0.2f, cameraTransform.Right);
        // Seen from straight behind, the numbers decide the sides.
        float side = MathF.Abs(apart) > 0.05f ? MathF.Sign(apart) : no < other.no ? -1 : 1;
        return side * MathF.Max((IsSpeaking && other.IsSpeaking ? BalloonWidth : NamePlateWidth) - side * apart, 0) / 2;
    }

    void SetHearts(bool rising)
    {
        if (heart == null || rising == isHeartMoving)
            return;
        isHeartMoving = rising;
        if (rising)
            heart.Play();
        else
            heart.Stop();
    }

    void ShowBalloon(bool shown)
    {
        if (FukidasiImage != null)
            FukidasiImage.Enabled = shown;
        if (Fukidasi != null)
            Fukidasi.Active = shown;
    }
}
