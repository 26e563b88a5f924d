/*
 * Shows the acts of MotionAct.All on pages of four rows, eight figures to a row. Show is the one
 * way in: start, keys and the timer all call it, and it throws away the old sheet, builds a new
 * one and starts a routine per figure. ShowAgain then calls Show after each round, which restarts
 * everything in step. The fields sheet, facing and Page carry over from one round to the next.
 */
using Brimola.Content.People;
using Brimola.Game;

namespace Brimola.Content.Galleries;

/// <summary>
/// Every motion of the actors, a few to a page; the left and right keys turn the pages, the up key the figures. Those of a row
/// play one after the other, so that <see cref="FilmStripMoment"/> seconds into each round the row reads like a strip of film.
/// </summary>
public sealed class MotionGallery : Behaviour
{
    public const string SceneName = "MotionGallery";
    /// <summary>
    /// Must stay below RoundSeconds, or the sheet is rebuilt before the moment comes.
    /// </summary>
    public const float FilmStripMoment = 5;

    const int Rows = 4, Columns = 8;
    const float RowHeight = 1.95f, ColumnWidth = 1.55f, RoundSeconds = 8;

    /// <summary>
    /// Indexed by row, so it needs at least as many entries as Rows.
    /// </summary>
    static readonly Figure[] Cast = [Figure.Officer, Figure.Boy, Figure.Officer, Figure.Maid];

    Node? sheet;
    float facing = 120;

    /// <summary>
    /// Rounds up, so a last page that is partly filled counts: 52 acts make 13 pages, 53 would make
    /// 14.
    /// </summary>
    public static int PageCount => (MotionAct.All.Count + Rows - 1) / Rows;

    public int Page { get; private set; }

    public static void Register() => Scenes.Register(SceneName, () =>
    {
        // Centred as if one more column stood on the left, where the names hang: (-1.55 + 10.85) /
        // 2 = 4.65.
        var middle = new Vector3(ColumnWidth * (Columns - 2) / 2, RowHeight * Rows / 2 - 0.05f, 0);
        Stage.Light(middle + new Vector3(0, 3, -30), middle, fieldOfView: 15).Background = Palette.Cream;
        new Node(SceneName).Add<MotionGallery>();
    });

    public void Show(int page)
    {
        // Comes first, since the running routines still move figures of the sheet destroyed next,
        // and an old timer would cut the new round short.
        StopAllRoutines();
        if (sheet != null)
            sheet.Destroy();
        // Wraps one step past either end: with 13 pages, -1 becomes 12 and 13 becomes 0.
        Page = (page + PageCount) % PageCount;
        sheet = Node.AddChild("Sheet");
        foreach (var (row, act) in MotionAct.All.Skip(Page * Rows).Take(Rows).Index())
            AddRow(sheet.AddChild("Row", Vector3.Up * RowHeight * (Rows - 1 - row)), act, Cast[row]);
        StartRoutine(ShowAgain());
    }

    protected override void OnStart() => Show(0);

    protected override void OnUpdate()
    {
        if (Input.Pressed(Key.Right))
            Show(Page + 1);
        if (Input.Pressed(Key.Left))
            Show(Page - 1);
        if (Input.Pressed(Key.Up))
        {
            facing += 60;
            Show(Page);
        }
    }

    IEnumerator ShowAgain()
    {
        yield return Wait.Seconds(RoundSeconds);
        Show(Page);
    }

    void AddRow(Node row, MotionAct act, Figure figure)
    {
        Model.Of(mesh => mesh.BoxBetween(new(-1, -0.03f, -0.7f), new(Columns * ColumnWidth, 0, 0.7f), Palette.Mint)).ShowOn(row);
        row.AddChild("Name", new Vector3(-1.4f, 0.8f, 0)).Add(new WorldText { Text = act.Name, Size = 0.2f, Color = Palette.Ink });
        for (var column = 0; column < Columns; column++)
        {
            var place = row.AddChild("Place", Vector3.Right * ColumnWidth * column, Vector3.Up * facing);
            if (act.Furniture != null)
                Model.Of(act.Furniture).ShowOn(place);
            // For an act of 2 seconds the first column starts at 4.78 and the last at 3.22, so at
            // second 5 they are 0.22 and 1.78 into it. Acts longer than 5.6 seconds would need a
            // start before zero.
            var delay = FilmStripMoment - act.Seconds * (column + 1) / (Columns + 1);
            StartRoutine(Perform(place, act.Bools.Contains(Anim.Zombie) ? Figure.Zombie : figure, act, delay));
        }
    }

    /// <summary>
    /// The animator sits on the actor and the skeleton on a child, so that the treadmill can move
    /// one and hold the other.
    /// </summary>
    static IEnumerator Perform(Node place, Figure figure, MotionAct act, float delay)
    {
        var actor = place.AddChild("Actor");
        var body = actor.AddChild("Body");
        var skeleton = figure.Build(body);
        if (act.Held != null)
            Model.Of(act.Held).ShowOn(skeleton[HumanBone.RightHand]);
        var animator = actor.Add(new Animator { Rig = skeleton.Rig, Controller = ActorAnimator.Human, UsesRootMotion = true });
        Array.ForEach(act.Bools, name => animator.Set(name, true));

        if (act.Speed == 0)
        {
            yield return Wait.Seconds(delay);
            act.Start(animator);
            yield break;
        }

        // A treadmill: the actor really travels, and its body is held back in place.
        animator.Set(Anim.Speed, act.Speed);
        // Has no end of its own; it runs until Show stops the routines.
        while (true)
        {
            actor.MoveLocal(Vector3.Forward * act.Speed * Time.Delta);
            body.Position = place.Position;
            yield return Wait.NextFrame;
        }
    }
}
