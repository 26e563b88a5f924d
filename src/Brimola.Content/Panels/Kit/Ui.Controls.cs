namespace Brimola.Content.Panels;

public static partial class Ui
{
    const float ScrollBarWidth = 22;
    const float BadgeHeight = 24;

    static Cell ButtonFace => Cell.All.Inset(10, 2, 10, Skins.Lip + 1);

    extension(Node node)
    {
        /// <summary>
        /// A button with a label "Text" and, if wanted, an image "Icon" before it. Without a text the icon is in the middle.
        /// </summary>
        public Node AddButton(string name, string text, Color? color = null, Icon icon = Icon.None, float size = Theme.TextSize)
        {
            Color face = color ?? Theme.Blue;
            Node button = node.AddGroup(name).With(new Image { Sprite = Skins.Button(face) }).With(new Button());
            Cell room = ButtonFace;
            if (icon != Icon.None)
            {
                float side = size * 1.3f;
                var (left, beside) = room.Inset(left: size / 5).CutLeft(side, gap: 4);
                button.AddIcon("Icon", icon, Theme.InkOn(face)).In((text == "" ? room : left).Middle(side, side));
                room = beside;
            }
            button.AddFaceText("Text", text, size, face).In(room);
            return button;
        }

        /// <summary>A button with a large image "Icon" over its label "Text", for grids of choices.</summary>
        public Node AddTile(string name, string text, Icon icon, Color? color = null, float size = Theme.SmallSize)
        {
            Color face = color ?? Theme.Blue;
            Node tile = node.AddButton(name, text, face, size: size);
            var (below, above) = ButtonFace.Inset(-4, 3).CutBottom(size * 2.2f, gap: 0);
            tile.RequireChild("Text").In(below);
            tile.AddIcon("Icon", icon, Theme.InkOn(face)).In(above.Inset(top: 6));
            return tile;
        }

        /// <summary>A round button with an image "Icon".</summary>
        public Node AddRoundButton(string name, Icon icon, Color? color = null) => node.AddRoundFace(name, icon, color).With(new Button());

        /// <summary>The look of a round button, for a control that handles the pointer itself.</summary>
        public Node AddRoundFace(string name, Icon icon, Color? color = null)
        {
            Color face = color ?? Theme.Blue;
            Node round = node.AddGroup(name).With(new Image { Sprite = Skins.RoundButton(face), Fit = ImageFit.Contain });
            Widget mark = round.AddIcon("Icon", icon, Theme.InkOn(face)).Widget;
            (mark.AnchorMin, mark.AnchorMax) = (new Vector2(0.26f, 0.29f), new Vector2(0.74f, 0.77f));
            return round;
        }

        /// <summary>The red cross in a dialog's title bar. Escape presses it too.</summary>
        public Node AddCloseButton(string name) =>
            node.AddRoundButton(name, Icon.Close, Theme.Red).At(Anchor.TopRight, 17, 15, 56, 56).WithShortcut(Key.Escape, badge: false);

        /// <summary>A box to type in; the <see cref="TextField"/> is on the returned node.</summary>
        public Node AddField(string name, string placeholder = "", int maxLength = 200)
        {
            Node box = node.AddPlate(name, Color.White, 12);
            AddFrame("Edge", Theme.Shade(Color.White));
            return box.With(new TextField
            {
                Color = Theme.Ink,
                FontSize = Theme.TextSize,
                Padding = 14,
                Placeholder = placeholder,
                MaxLength = maxLength,
                FocusMark = AddFrame("Focus", Theme.Blue).Hidden(),
            });

            Node AddFrame(string frame, Color color) =>
                box.AddGroup(frame).With(new Image { Sprite = Skins.Frame, Color = color, BorderScale = 12 / Skins.Corner });
        }

        /// <summary>
        /// A scrolling list. Its rows go under its child "Content", each with a height; with a row height they form a grid.
        /// </summary>
        public Node AddList(string name = "ScrollView", int columns = 1, float rowHeight = 0, float gap = 8)
        {
            const float padding = 10;
            Node view = node.AddPlate(name, Theme.Well);
            view.Require<Image>().BlocksPointer = true;

            Node content = view.AddGroup("Content");
            content.Widget.Pivot = new Vector2(0.5f, 1);
            content.In(Cell.All.Inset(right: ScrollBarWidth - padding).CutTop(0).Strip);
            Flow flow = rowHeight > 0 ? Flow.Grid : Flow.Column;
            Layout layout = content.Add(new Layout { Flow = flow, Columns = columns, RowHeight = rowHeight, FitsContent = true });
            (layout.Gap, layout.Padding) = (gap, new Vector2(padding));

            Node track = view.AddGroup("ScrollBar").In(Cell.All.Inset(0, padding).CutRight(ScrollBarWidth).Strip);
            Node thumb = track.AddPlate("Thumb", Theme.Grey).In(Cell.All.Inset(7, 0));
            return view.With(new ScrollView(content.Widget) { Thumb = thumb.Widget });
        }

        public Node OnClick(Action action)
        {
            node.Require<Button>().Clicked += action;
            return node;
        }

        /// <summary>Lets a key press this button, and shows the key on it.</summary>
        public Node WithShortcut(Key key, bool badge = true)
        {
            node.Require<Button>().Shortcut = key;
            return badge ? node.WithKeyBadge(key) : node;
        }

        /// <summary>Shows a small key cap, "KeyBadge", on the bottom right corner.</summary>
        public Node WithKeyBadge(Key key)
        {
            string text = key == Key.Escape ? "Esc" : key.ToString().Replace("Digit", "");
            float width = BadgeHeight + 8 * (text.Length - 1);
            Node cap = node.AddPlate("KeyBadge", Theme.Ink, 8).At(Anchor.BottomRight, -4, -4, width, BadgeHeight);
            cap.AddPlate("Cap", Color.White, 6).In(Cell.All.Inset(2, 2, 2, 4));
            cap.AddText("Key", text, 14).In(Cell.All.Inset(bottom: 2));
            return node;
        }
    }
}
