namespace Brimola.Game.Demos;

/// <summary>The size at which a picture of the decal picker is painted.</summary>
public sealed class DecalProperties : Component
{
    public float size = 2;
}

/// <summary>The decal picker: the wheel scrolls a list of pictures past a mark, and three indicators show the mouse buttons.</summary>
public sealed class UIScaller : Behaviour
{
    public static Texture? current;
    public static int selected;
    public static float DecalSize = 2;

    public required Node LeftClick, RightClick, ScrollClick;
    public required Widget Container;
    public List<Image> images = [];

    /// <summary>Where the list starts, and how high it is.</summary>
    public float minY, height;
    public int lastSelected = -1;

    protected override void OnStart()
    {
        images = Container.Node.GetAllInChildren<Image>();
        (minY, height) = (Container.Offset.Y, Container.Size.Y);
    }

    protected override void OnUpdate()
    {
        Indicate(LeftClick, MouseButton.Left);
        Indicate(RightClick, MouseButton.Right);
        Indicate(ScrollClick, MouseButton.Middle);

        float pictureHeight = height / images.Count;
        float y = Math.Clamp(Container.Offset.Y - MathF.Sign(Input.Wheel) * pictureHeight, minY, minY + height - pictureHeight);
        Container.Offset = Container.Offset with { Y = y };
        int fromEnd = (int)((height - y - minY) / pictureHeight + 0.1f);
        Select(Math.Clamp(images.Count - fromEnd, 0, images.Count - 1));
    }

    static void Indicate(Node indicator, MouseButton button)
    {
        var (scale, rate) = Input.Held(button) ? (1.5f, 10) : (1f, 5);
        indicator.LocalScale = Maths.Lerp(indicator.LocalScale, new Vector3(scale), rate * Time.Delta);
    }

    void Select(int picture)
    {
        (selected, current) = (picture, images[picture].Sprite?.Texture);
        if (selected != lastSelected)
            // The picture lends its size to the brush; writing the brush's size into every picture would leave them all alike.
            (lastSelected, DecalSize) = (selected, images[picture].Require<DecalProperties>().size);
    }
}
