namespace Brimola.Game;

/// <summary>Steps one part of a look forward (+1) or back (-1). The ends wrap round, and a value beyond the range becomes 0.</summary>
public static class LookSteps
{
    public const int LastGirlHair = 16;

    static readonly int[] GirlCostumes = [.. Enumerable.Range(0, 13), 30, 31];

    public static int Step(int value, int step, int last, int first = 0)
    {
        if (step > 0 ? value == last : value <= first)
            return step > 0 ? first : last;
        return value + step > last ? 0 : value + step;
    }

    extension(Character actor)
    {
        public void StepCostume(int step)
        {
            // An unlocked costume is not among the girls' steps, and must not lead on to a locked one.
            int place = Array.IndexOf(GirlCostumes, actor.cosNo);
            actor.cosNo = actor.IsMale ? Step(actor.cosNo, step, Looks.LastBoyCostume)
                : place < 0 ? 0
                : GirlCostumes[Step(place, step, GirlCostumes.Length - 1)];
        }

        public void StepHair(int step, int lastForBoys = 0) =>
            actor.hairNo = actor.IsMale ? Step(actor.hairNo, step, lastForBoys) : Step(actor.hairNo, step, LastGirlHair, first: 1);

        public void StepHairColor(int step, int lastForGirls = Looks.LastHairColor) =>
            actor.hairColor = Step(actor.hairColor, step, actor.IsMale ? Looks.LastBoyColor : lastForGirls);

        public void StepEyeColor(int step) =>
            actor.eyeColor = Step(actor.eyeColor, step, actor.IsMale ? Looks.LastBoyColor : Looks.LastGirlEyeColor);

        public void StepGlasses(int step, int last = Looks.GlassesCount) => actor.megane = Step(actor.megane, step, last);
    }
}
