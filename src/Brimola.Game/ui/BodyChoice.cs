namespace Brimola.Game;

/// <summary>One of the bodies that the title menu offers, and the orders in which its buttons go through them.</summary>
public readonly record struct BodyChoice(BodyModel Model, Sex Sex = Sex.Female)
{
    static readonly BodyChoice Boy = new(BodyModel.Standard, Sex.Male);
    static readonly BodyChoice Girl = new(BodyModel.Standard);
    static readonly BodyChoice[] ShortCycle = [Boy, Girl, new(BodyModel.Maid), new(BodyModel.Officer)];
    static readonly BodyChoice[] LongCycle = [Boy, new(BodyModel.Second), new(BodyModel.Maid), new(BodyModel.Officer), Girl];

    public BodyChoice Next => Along(ShortCycle, +1) ?? this;

    public BodyChoice Previous => Along(ShortCycle, -1) ?? this;

    public BodyChoice NextOfAll => Along(LongCycle, +1) ?? Girl;

    static readonly Line BoyName = new("男子", "男生");

    public Line Name => Sex != Sex.Female ? BoyName : Model switch
    {
        BodyModel.Standard => new("女子", "女生"),
        BodyModel.Second => new("女子2", "女生2"),
        BodyModel.Maid => new("メイド", "女仆"),
        BodyModel.Officer => new("警備員", "警卫"),
        _ => BoyName,
    };

    public static BodyChoice Of(Character actor) => new(actor.model, actor.sex);

    BodyChoice? Along(BodyChoice[] cycle, int step) =>
        Array.IndexOf(cycle, this) is var place and >= 0 ? cycle[LookSteps.Step(place, step, cycle.Length - 1)] : null;
}
