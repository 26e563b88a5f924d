/*
 * Runs a floor tile through a cycle of blue, yellow, red and hidden. A player's touch moves it
 * from blue to yellow, and from there OnUpdate counts changeTimeIndex down and sets the next
 * state. The nowState setter applies whatever belongs to a state, so changes must go through it
 * and not through the NowState field.
 */
namespace Brimola.Game.MiniGame;

/// <summary>Blue, yellow, red, hidden.</summary>
public enum HideFloorState { 蓝, 黄, 红, 隐藏 }

/// <summary>A tile that changes colour when stepped on, vanishes, and comes back.</summary>
public sealed class HideFloor : Behaviour
{
    const float TimeUp = 0.01f;
    const int HiddenPeriods = 5;

    public HideFloorState NowState;
    public BoxCollider thisCollider = null!;
    public MeshRenderer thisMesh = null!;
    public Material blueMater = null!;
    public Material yellowMater = null!;
    public Material redMater = null!;

    /// <summary>The seconds that each warning colour lasts.</summary>
    public float changeTime;

    public float changeTimeIndex;
    public bool ischanging;

    Material[] materBlue = [];
    Material[] materYellow = [];
    Material[] materRed = [];

    public HideFloorState nowState
    {
        get => NowState;
        set
        {
            NowState = value;
            // Only the collider and the renderer are switched off. The tile itself stays enabled,
            // so OnUpdate can count down to its return.
            thisCollider.Enabled = thisMesh.Enabled = value != HideFloorState.隐藏;
            ischanging = value != HideFloorState.蓝;
            (thisMesh.Materials, changeTimeIndex) = value switch
            {
                HideFloorState.蓝 => (materBlue, 0),
                HideFloorState.黄 => (materYellow, changeTime),
                HideFloorState.红 => (materRed, changeTime),
                _ => (thisMesh.Materials, HiddenPeriods * changeTime),
            };
        }
    }

    protected override void OnCreate()
    {
        (thisCollider, thisMesh) = (Require<BoxCollider>(), Require<MeshRenderer>());
        (materBlue, materYellow, materRed) = ([blueMater], [yellowMater], [redMater]);
    }

    protected override void OnContactStay(in Contact contact)
    {
        // Without the first test, a player who stays on the tile would keep restarting the yellow
        // time.
        if (!ischanging && contact.Other.IsPlayer())
            nowState = HideFloorState.黄;
    }

    protected override void OnUpdate()
    {
        if (!ischanging)
            return;
        changeTimeIndex -= Time.Delta;
        // Relies on the order of the enum. With a changeTime of 1, yellow and red last about 1
        // second each and hidden about 5, then the tile is blue again.
        if (changeTimeIndex <= TimeUp)
            nowState = NowState == HideFloorState.隐藏 ? HideFloorState.蓝 : NowState + 1;
    }
}
