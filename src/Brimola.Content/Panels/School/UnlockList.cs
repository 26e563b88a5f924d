/*
 * Builds the hidden dialog that lists unlockable items, one tile with a lock badge for each. AddTo
 * wires the menu button and the close button, then pairs Main.UnlockItemNames with the Items table
 * by position. AddItem makes each tile and returns the badge image. Main receives those images in
 * LockItems, along with both badge sprites, so it can change a badge without searching the nodes.
 */
using Brimola.Content.People;
using Brimola.Game;
using static Brimola.Content.Kit.Palette;
using static Brimola.Content.Panels.ItemPictures;
using static Brimola.Content.Panels.MenuParts;

namespace Brimola.Content.Panels;

/// <summary>"/Canvas/TopMenu/MorePanel": the things to wear that a video unlocks. It leaves the player in view.</summary>
static class UnlockList
{
    static readonly Sprite Locked = Badge(Icon.Video, Theme.Orange);
    static readonly Sprite Unlocked = Badge(Icon.Check, Theme.Green);
    /// <summary>
    /// Items reads this colour and the shared lines below in its own initialiser. Static fields
    /// initialise in textual order, so they must all stay above it.
    /// </summary>
    static readonly Color Charcoal = Palette.Ink.Lighter(0.08f);

    /// <summary>
    /// The shared lines name items that differ only in colour or cut, so several rows of the table
    /// reuse them.
    /// </summary>
    static readonly Line Ears = new("ネコミミ", "猫耳 Cat ears", "Orejas de gato");
    static readonly Line Uniform = new("セーラー服", "校服 Uniform", "Uniforme");
    static readonly Line Jacket = new("ブレザー", "西装 Blazer", "Chaqueta");
    static readonly Line Necktie = new("ネクタイ", "领带 Tie", "Corbata");
    static readonly Line Phones = new("ヘッドホン", "耳机 Headset", "Auriculares");
    static readonly Line WildHair = new("ゾンビの髪", "乱发 Wild hair", "Pelo revuelto");

    /// <summary>In the order of <see cref="Main.UnlockItemNames"/>.</summary>
    static readonly (Line Name, Sprite Picture)[] Items =
    [
        (Ears, CatEars(Charcoal)),
        (Ears, CatEars(White)),
        (new("ツインテール", "双马尾 Bunches", "Coletas"), Hair(HairColors.Raven, Cuts.Bunches)),
        (Uniform, Sailor(Charcoal, Blue, Palette.Sky, Charcoal)),
        (Uniform, Sailor(Charcoal, Palette.Ink, Red, Charcoal)),
        (Uniform, Sailor(Charcoal, Pink, Blossom, Charcoal)),
        (Uniform, Sailor(Charcoal, White, White, Charcoal)),
        (Uniform, Sailor(Blossom, Blue, White, Blue)),
        (Uniform, Sailor(White, Pink, Brick, Pink)),
        (Jacket, Blazer(Forest, Yellow, Leaf)),
        (Jacket, Blazer(Pink, Brick, Slate)),
        (Necktie, Blazer(Charcoal, Blue, Blue)),
        (Necktie, Blazer(Charcoal, Palette.Ink, Steel)),
        (Uniform, Sailor(White, Palette.Sky, Blue, Palette.Sky)),
        .. HeadOrnaments.HeadphoneColors.Select(colors => (Phones, Headphones(colors.Shell, colors.Accent))),
        (new("ポニーテール", "马尾 Ponytail", "Cola de caballo"), Hair(Orange, Cuts.Ponytail)),
        (new("ヘルメット", "头盔 Helmet", "Casco"), Helmet(Hats.Olive)),
        (new("ヘアバンド", "发箍 Hair band", "Diadema"), Hairband()),
        (new("警官の髪", "短发 Short hair", "Pelo corto"), Hair(HairColors.Raven, Cuts.Short)),
        (new("メイドの髪", "波波头 Bob", "Media melena"), Hair(HairColors.Rose, Cuts.Bob, Bows)),
        (new("ロングスカート", "长裙 Long skirt", "Falda larga"), Sailor(Navy, Navy.Darker(0.25f), Yellow, Navy, hem: 97)),
        (WildHair, Hair(Slate, Cuts.Long)),
        (WildHair, Hair(HairColors.Silver, Cuts.Spiky)),
        (new("警官の帽子", "警帽 Police cap", "Gorra de policía"), PoliceCap()),
    ];

    public static void AddTo(Node title, Main main)
    {
        // With veil set to false and the panel cut to a strip 388 wide, the rest of the screen
        // stays in view.
        Node panel = title.AddDialog("MorePanel", "", Icon.Gift, 0, 0, Theme.Orange, veil: false).Hidden()
            .Titled(new("アイテム", "更多服饰 Items", "Objetos")).In(Cell.All.Inset(10, 18).CutLeft(388).Strip);
        panel.AddCloseButton("Close").OnClick(Click).OnClick(() => panel.Active = false);
        // The menu button toggles the panel, whereas the close button can only hide it.
        title.RequireChild(TitleMenu.MoreButton).OnClick(Click).OnClick(() => panel.Active = !panel.Active);

        // The negative inset widens the dialog body by 6 on each side. The note takes the top 26,
        // and the list gets what is left after a gap of 6.
        var (note, list) = Ui.DialogBody.Inset(-6).CutTop(26, gap: 6);
        panel.AddText("Note", "", 15, color: Theme.SoftInk).In(note)
            .Worded(new("動画を見るとアイテムがもらえます", "观看视频即可解锁 Watch a video to unlock", "Mira un vídeo para desbloquear"));
        Node content = panel.AddList(columns: 3, rowHeight: 124).In(list).RequireChild("Content");
        (main.LockSprite, main.UnLockSprite) = (Locked, Unlocked);
        // Zip matches by index and stops at the shorter sequence, so a row added to one side needs
        // its partner at the same index in the other. The headphones fill indexes 14 to 19, one
        // for each of the six HeadphoneColors; a seventh colour would push the ponytail from 20 to
        // 21 and shift all the later rows.
        main.LockItems = [.. Main.UnlockItemNames.Zip(Items, (row, item) => AddItem(content.AddGroup(row), item.Name, item.Picture))];
    }

    static Image AddItem(Node row, Line name, Sprite picture)
    {
        // The tile starts without an icon because its Icon child is reused for the drawn picture,
        // with a white tint that leaves the picture's own colours unchanged.
        Node button = row.AddTile("Button", "", Icon.None, Theme.Plain, size: 13).Saying(name);
        button.RequireChild("Icon").Require<Image>().Sprite = picture;
        button.RequireChild("Icon").Require<Image>().Color = Color.White;
        return button.AddPicture("Lock", Locked).At(Anchor.TopRight, 5, 5, 30, 30).Require<Image>();
    }

    static Sprite Badge(Icon icon, Color color) => Sketch.Picture(40, 40, sketch =>
    {
        sketch.Disc(20, 20, 19, color);
        sketch.DrawIcon(icon, 20, 20, 23, Color.White);
    });
}
