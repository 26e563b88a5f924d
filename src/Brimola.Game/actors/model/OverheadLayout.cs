namespace Brimola.Game;

/// <summary>
/// Keeps the balloons and name plates over a crowd from lying on each other. Each frame they are taken in turn, the
/// player's first, then balloons before name plates and the nearer before the farther; one that would cover any shown
/// before it fades out until there is room for it again. One already on the screen counts as a little nearer than it is,
/// and one off it needs a little more room to come back, so that in a moving crowd two labels do not take turns, each
/// caught half faded.
/// </summary>
public sealed class OverheadLayout : Behaviour
{
    /// <summary>Of the opacity, in a second: a quarter of a second from shown to hidden.</summary>
    const float FadeSpeed = 4;

    /// <summary>Pixels kept free around each, so that two do not touch.</summary>
    const float Gap = 2;

    /// <summary>The share of its depth at which one on the screen competes with the hidden ones.</summary>
    const float Stickiness = 0.8f;

    /// <summary>Pixels more that a hidden one must find free around it before it comes back.</summary>
    const float Reserve = 6;

    readonly List<Label> labels = [];
    readonly List<Rect> shown = [];

    /// <summary>Done before the camera moves, so that all of it is judged from the picture that was drawn last.</summary>
    protected override void OnUpdate()
    {
        Camera? camera = Camera.Main;
        if (camera == null)
            return;
        View view = camera.View;
        labels.Clear();
        foreach (Character actor in Main.Actors)
            Collect(actor, view);
        labels.Sort(Label.Priority);

        shown.Clear();
        float step = FadeSpeed * Time.Delta;
        foreach (Label label in labels)
        {
            bool isFree = true;
            Rect needed = label.IsOnScreen ? label.Area : label.Area.Grown(Reserve);
            foreach (Rect other in shown)
                isFree &= needed.Intersect(other).Size == Vector2.Zero;
            if (isFree)
                shown.Add(label.Area.Grown(Gap));
            Fade(label.Face, isFree, step);
            if (label.Outline != null)
                Fade(label.Outline, isFree, step);
        }
    }

    void Collect(Character actor, in View view)
    {
        int rank = actor.IsPlayer ? 0 : 2;
        if (actor.Fukidasi != null && actor.Fukidasi.IsActiveInScene && actor.FukidasiImage != null && actor.fukidasi != null
            && actor.FukidasiImage.WasDrawn)
            Add(view, actor.FukidasiImage.Node.Position, actor.FukidasiImage.Size, rank, actor.FukidasiImage, actor.fukidasi);
        WorldText? plate = actor.StatusText;
        if (plate != null && plate.Node.IsActiveInScene && plate.Text != "" && plate.WasDrawn)
            Add(view, plate.Node.Position, plate.Extent, rank + 1, plate, actor.StatusTextOutline);
    }

    void Add(in View view, Vector3 middle, Vector2 size, int rank, EffectRenderer first, EffectRenderer? second)
    {
        Vector3 pixel = view.ToScreenPoint(middle);
        if (pixel.Z <= 0)
            return;
        Vector2 half = size * view.PixelsPerMetreAt(middle) / 2;
        var centre = new Vector2(pixel.X, pixel.Y);
        labels.Add(new Label(Rect.Between(centre - half, centre + half), rank, pixel.Z, first, second));
    }

    static void Fade(EffectRenderer part, bool isShown, float step) =>
        part.Color = part.Color.WithAlpha(Maths.MoveTowards(part.Color.A, isShown ? 1 : 0, step));

    /// <summary>A balloon and its text, or a name plate and its outline.</summary>
    readonly record struct Label(Rect Area, int Rank, float Depth, EffectRenderer Face, EffectRenderer? Outline)
    {
        public static readonly Comparison<Label> Priority = static (a, b) =>
            a.Rank != b.Rank ? a.Rank.CompareTo(b.Rank) : a.CompetingDepth.CompareTo(b.CompetingDepth);

        /// <summary>Shown, or fading either way.</summary>
        public bool IsOnScreen => Face.Color.A > 0;

        float CompetingDepth => IsOnScreen ? Depth * Stickiness : Depth;
    }
}
