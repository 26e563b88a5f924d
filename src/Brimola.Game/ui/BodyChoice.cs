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

    const string BoyName = "男生";

    /// <summary>What the chooser calls it, in every language mode alike.</summary>
    public string Name => Sex != Sex.Female ? BoyName : Model switch
    {
        BodyModel.Standard => "女生",
        BodyModel.Second => "女生2",
        BodyModel.Maid => "女仆",
        BodyModel.Officer => "警卫",
        _ => BoyName,
    };

    public static BodyChoice Of(Character actor) => new(actor.model, actor.sex);

    BodyChoice? Along(BodyChoice[] cycle, int step) =>
        Array.IndexOf(cycle, this) is var place and >= 0 ? cycle[LookSteps.Step(place, step, cycle.Length - 1)] : null;
}
