using Brimola.Game.Launcher;

namespace Brimola.Game;

/// <summary>For a video, puts the player at their desk in glasses and the school uniform.</summary>
public sealed class getsmart : Behaviour
{
    public void becomesmart()
    {
        Log.Info("video3");
        Constant.instance.openVideo(() =>
        {
            Main.Instance.onButtonClick(Panel.Move, (int)MoveButton.Seat);
            (Main.Player.cosNo, Main.Player.megane) = (0, 1);
            Main.Player.ApplyLook();
            Constant.instance.showTip("已装备眼镜和校服");
        });
    }
}
