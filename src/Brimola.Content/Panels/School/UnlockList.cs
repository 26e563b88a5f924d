using Brimola.Game;
using static Brimola.Content.Panels.MenuParts;

namespace Brimola.Content.Panels;

/// <summary>"/Canvas/TopMenu/MorePanel": the things to wear that a video unlocks. It covers the left, so that each is seen put on.</summary>
static class UnlockList
{
    static readonly Sprite Locked = Badge(Icon.Video, Theme.Orange);
    static readonly Sprite Unlocked = Badge(Icon.Check, Theme.Green);

    public static void AddTo(Node title, Main main)
    {
        Node panel = title.AddDialog("MorePanel", "", Icon.Gift, 0, 0, Theme.Orange, veil: false).Hidden()
            .Titled(new("アイテム", "更多服饰 Items", "Objetos")).In(Cell.All.Inset(18).CutLeft(450).Strip);
        panel.AddCloseButton("Close").OnClick(Click).OnClick(() => panel.Active = false);
        title.RequireChild(TitleMenu.MoreButton).OnClick(Click).OnClick(() => panel.Active = !panel.Active);

        var (note, list) = Ui.DialogBody.Inset(-6).CutTop(26, gap: 6);
        panel.AddText("Note", "", 15, color: Theme.SoftInk).In(note)
            .Worded(new("動画を見るとアイテムがもらえます", "观看视频即可解锁 Watch a video to unlock", "Mira un vídeo para desbloquear"));
        Node content = panel.AddList(columns: 3, rowHeight: 138).In(list).RequireChild("Content");
        (main.LockSprite, main.UnLockSprite) = (Locked, Unlocked);
        main.LockItems = [.. Main.UnlockItemNames.Select(item => AddItem(content, item))];
    }

    static Image AddItem(Node content, string item)
    {
        Node button = content.AddGroup(item).AddButton("Button", item, Theme.Plain, size: 14);
        return button.AddPicture("Lock", Locked).At(Anchor.TopRight, 5, 5, 30, 30).Require<Image>();
    }

    static Sprite Badge(Icon icon, Color color) => Sketch.Picture(40, 40, sketch =>
    {
        sketch.Disc(20, 20, 19, color);
        sketch.DrawIcon(icon, 20, 20, 23, Color.White);
    });
}
