namespace Brimola.Game.MiniGame;

/// <summary>Bubble, mixer, maker, chase road, and the road's moving and hiding pieces.</summary>
public enum SwitchActionObjType { 悬浮泡泡, 豆子搅拌机, 豆子制造机, 豆子追赶道, 追赶道移动交互, 追赶道隐藏交互 }

/// <summary>What a <see cref="Switch"/> acts on. A plain one passes the call on to the machine beside it.</summary>
public class SwitchActionObj : Behaviour
{
    public SwitchActionObjType thisType;

    SwitchActionObj? Machine => thisType switch
    {
        SwitchActionObjType.悬浮泡泡 => Get<SusBubble>(),
        SwitchActionObjType.豆子搅拌机 => Get<FixedMachine>(),
        SwitchActionObjType.豆子制造机 => Get<MakerMachine>(),
        SwitchActionObjType.豆子追赶道 => Get<PeaRoad>(),
        SwitchActionObjType.追赶道移动交互 or SwitchActionObjType.追赶道隐藏交互 => Get<PeaRoadSwitchLink>(),
        _ => null,
    };

    public virtual void SwitchOn() => Forward(machine => machine.SwitchOn());

    public virtual void SwitchInit() => Forward(machine => machine.SwitchInit());

    /// <summary>Holds beans untouchable in mid-air, or lets them fall.</summary>
    protected static void SetLoose(List<Pea> beans, bool loose)
    {
        foreach (Pea bean in beans)
            bean.Require<Collider>().Enabled = bean.Require<Rigidbody>().UseGravity = loose;
    }

    void Forward(Action<SwitchActionObj> call)
    {
        if (Machine != null && Machine != this)
            call(Machine);
    }
}
