namespace Brimola.Content.Panels;

/// <summary>The parts of a panel. Each call adds a child and returns it, to be placed with <see cref="Placing"/>.</summary>
public static partial class Ui
{
    const float Everywhere = 20_000;

    /// <summary>What a dialog has left under its title bar.</summary>
    public static Cell DialogBody => Cell.All.Inset(Theme.Margin).Inset(top: Theme.TitleBarHeight);

    public static Node NewCanvas(string name = "Canvas", int order = 0) =>
        new Node(name).With(new Widget()).With(new Canvas { Order = order });

    extension(Node node)
    {
        /// <summary>An unseen rectangle that holds others.</summary>
        public Node AddGroup(string name) => node.AddChild(name).With(new Widget());

        /// <summary>An unseen rectangle that takes the pointer.</summary>
        public Node AddTouchArea(string name) => node.AddGroup(name).With(new Image { Color = Color.Clear });

        /// <summary>A picture that lets the pointer through; without a sprite, a plain rectangle.</summary>
        public Node AddPicture(string name, Sprite? sprite, Color? tint = null, ImageFit fit = ImageFit.Contain) =>
            node.AddGroup(name).With(new Image { Sprite = sprite, Color = tint ?? Color.White, Fit = fit, BlocksPointer = false });

        /// <summary>An opaque picture that fills the window. A window of another shape loses its edges around the focus.</summary>
        public Node AddBackdrop(string name, Sprite sprite, Vector2? focus = null) =>
            node.AddGroup(name).With(new Image { Sprite = sprite, Fit = ImageFit.Cover, Opaque = true, Focus = focus ?? new(0.5f, 0.5f) });

        public Node AddIcon(string name, Icon icon, Color? color = null) => node.AddPicture(name, Icons.Of(icon), color);

        /// <summary>A flat rounded rectangle that lets the pointer through. A large radius makes a pill.</summary>
        public Node AddPlate(string name, Color color, float radius = Theme.Radius) => node.AddGroup(name).AsPlate(color, radius);

        /// <inheritdoc cref="AddPlate"/>
        public Node AsPlate(Color color, float radius = Theme.Radius) =>
            node.With(new Image { Sprite = Skins.Rounded, Color = color, BorderScale = radius / Skins.Corner, BlocksPointer = false });

        /// <summary>A sheet of paper with a soft shadow.</summary>
        public Node AddCard(string name) => node.AddGroup(name).With(new Image { Sprite = Skins.Card, Bleed = Skins.CardShadow });

        /// <summary>Dims the whole window, wherever its parent is, and keeps the pointer from what is behind.</summary>
        public Node AddVeil() =>
            node.AddGroup("Veil").With(new Image { Color = Theme.Veil }).At(Anchor.Center, 0, 0, Everywhere, Everywhere);

        /// <summary>A card in the middle with a title bar (label "Title"). Its contents go in <see cref="DialogBody"/>.</summary>
        public Node AddDialog(string name, string title, Icon icon, float width, float height, Color? color = null, bool veil = true)
        {
            Node dialog = node.AddGroup(name).At(Anchor.Center, 0, 0, width, height);
            Color face = color ?? Theme.Blue;
            if (veil)
                dialog.AddVeil();
            dialog.AddCard("Card");
            Cell bar = Cell.All.Inset(10).CutTop(Theme.TitleBarHeight).Strip;
            dialog.AddPicture("TitleBar", Skins.Button(face), fit: ImageFit.Stretch).In(bar);
            var (left, text) = bar.Inset(18, 0, 70, Skins.Lip).CutLeft(38);
            dialog.AddIcon("TitleIcon", icon).In(left);
            dialog.AddFaceText("Title", title, Theme.TitleSize, face, TextAlign.Left).In(text);
            return dialog;
        }

        /// <summary>Dark text, for paper.</summary>
        public Node AddText(
            string name, string text, float size = Theme.TextSize, TextAlign align = TextAlign.Center, Color? color = null) =>
            node.AddGroup(name).With(new Label { Text = text, Style = new TextStyle(size) { Align = align }, Color = color ?? Theme.Ink });

        /// <summary>Running text in the lighter weight. In a column or list it is as high as it needs to be.</summary>
        public Node AddParagraph(string name, string text, float size = Theme.TextSize, TextAlign align = TextAlign.TopLeft)
        {
            var style = new TextStyle(size) { Align = align, Bold = false, LineHeight = 1.45f };
            return node.AddGroup(name).With(new Label { Text = text, Style = style, Color = Theme.Ink, Grows = true });
        }

        /// <summary>White outlined text, readable over anything.</summary>
        public Node AddCaption(string name, string text, float size = Theme.TextSize, TextAlign align = TextAlign.Center) =>
            node.AddOutlinedText(name, text, size, align, Theme.Ink, size / 9);

        /// <summary>A bar whose child "Fill" has the image to set <see cref="Image.Fill"/> on.</summary>
        public Node AddBar(string name, Color color)
        {
            Node bar = node.AddPlate(name, Theme.Smoke, Skins.Corner);
            bar.AddPlate("Fill", color, Skins.Corner).In(Cell.All.Inset(3));
            return bar;
        }

        Node AddFaceText(string name, string text, float size, Color face, TextAlign align = TextAlign.Center) =>
            Theme.InkOn(face) == Color.White
                ? node.AddOutlinedText(name, text, size, align, Theme.Shade(face, 0.42f), size / 12)
                : node.AddText(name, text, size, align);

        Node AddOutlinedText(string name, string text, float size, TextAlign align, Color edge, float width)
        {
            Node child = node.AddText(name, text, size, align, Color.White);
            Label label = child.Require<Label>();
            (label.Outline, label.OutlineColor) = (width, edge);
            return child;
        }
    }
}
