namespace Brimola.Game.MiniGame;

/// <summary>
/// The chase road: a bean rolls along its segments, and the player must unlock those ahead of it in time.
/// A segment's local z is its middle and its z scale its length.
/// </summary>
public sealed class PeaRoad : SwitchActionObj
{
    public const string RollClip = "PeaRotateVertical";

    const float LostDepth = -2;

    public float peaSpeed;

    /// <summary>The parent and start of the bean, in the same frame as the segments.</summary>
    public Node peaInsT = null!;

    public Template peaTemplate = null!;
    public Pea? currentPea;
    public Node roadsParent = null!;
    public Node swtichParent = null!;
    public List<Node> roads = [];
    public List<Switch> swtichs = [];
    public int nowRoad;
    public int finalRoad;

    /// <summary>True for a segment that has been unlocked.</summary>
    public readonly Dictionary<int, bool> roadLock = [];

    /// <summary>The speed with which a bean rolls off the road.</summary>
    public float peaDieForce;

    public Switch mainSwtich = null!;

    /// <summary>The segments before which, while they are locked, the bean drops instead of waiting.</summary>
    public List<int> dropPoint = [1, 5, 25];

    public override void SwitchOn() => PeaMoveAnim();

    public override void SwitchInit()
    {
    }

    public void TryToInsPea()
    {
        if (currentPea != null)
            return;
        currentPea = peaTemplate.Instantiate(peaInsT).Require<Pea>();
        InitPea();
    }

    /// <summary>Rolls the bean to the end of its segment.</summary>
    public void PeaMoveAnim()
    {
        Pea? bean = currentPea;
        if (bean == null)
        {
            Log.Error("不存在豆子");
            return;
        }
        if (nowRoad == 0)
            bean.Require<ClipPlayer>().Play();
        else
            SetRolling(bean, true);

        Node segment = roads[nowRoad];
        float length = segment.LocalScale.Z;
        Tween.MoveLocal(bean.Node, bean.Node.LocalPosition.WithZ(segment.LocalPosition.Z + length / 2), length / peaSpeed)
            .Then(() => bean.StartRoutine(CheckRoad(bean)));
    }

    public void PeaDie()
    {
        if (currentPea != null)
            currentPea.Node.Destroy();
        currentPea = null;
        TryToInsPea();
        mainSwtich.InitSwtich();
        Hub.Hud.deathHintPanel.OpenDeathHintPanel(DeathHintOpenType.关卡失败);
    }

    public void ClearRoadLock()
    {
        foreach (int segment in roadLock.Keys.ToArray())
            roadLock[segment] = false;
    }

    public void InitPea() => nowRoad = 0;

    protected override void OnStart()
    {
        roads = [.. roadsParent.Children];
        finalRoad = roads.Count - 1;
        roadLock.Clear();
        foreach (Node child in swtichParent.Children)
        {
            Switch lockSwitch = child.Require<Switch>();
            PeaRoadSwitchLink link = lockSwitch.linkObj.Require<PeaRoadSwitchLink>();
            link.road = this;
            swtichs.Add(lockSwitch);
            roadLock.Add(link.linkNumber, false);
        }
        TryToInsPea();
    }

    protected override void OnUpdate()
    {
        if (currentPea != null && currentPea.Require<Rigidbody>().UseGravity && currentPea.Node.LocalPosition.Y < LostDepth)
            PeaDie();
    }

    static void SetRolling(Pea bean, bool rolling) => bean.Require<ClipPlayer>().SetSpeed(RollClip, rolling ? 1 : 0);

    IEnumerator CheckRoad(Pea bean)
    {
        SetRolling(bean, false);
        if (nowRoad >= finalRoad)
        {
            Log.Info("动画完成");
            yield break;
        }
        int next = nowRoad + 1;
        while (!roadLock.GetValueOrDefault(next, true))
        {
            if (dropPoint.Contains(next))
            {
                Drop(bean);
                yield break;
            }
            yield return Wait.NextFrame;
        }
        nowRoad = next;
        PeaMoveAnim();
    }

    void Drop(Pea bean)
    {
        SetRolling(bean, true);
        Rigidbody body = bean.Require<Rigidbody>();
        body.UseGravity = true;
        body.AddVelocity(Node.Forward * peaDieForce);
    }
}
