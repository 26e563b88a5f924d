namespace Brimola.Game;

/// <summary>What the player chooses about themselves, as it travels between the actor and the stored records.</summary>
public readonly record struct Look(Sex Sex, BodyModel Model, int Hair, bool Mirrored, int HairColor, int Glasses, int EyeColor, int Costume, Club Club)
{
    public static Look Of(Character a) => new(a.sex, a.model, a.hairNo, a.rev, a.hairColor, a.megane, a.eyeColor, a.cosNo, a.clubNo);

    public void GiveTo(Character a) => (a.sex, a.model, a.hairNo, a.rev, a.hairColor, a.megane, a.eyeColor, a.cosNo, a.clubNo) = this;

    /// <summary>The nearest look that exists: a stored one may hold anything.</summary>
    public Look Clamped()
    {
        bool isMale = Sex != Sex.Female;
        return new Look(
            isMale ? Sex.Male : Sex.Female,
            Enum.IsDefined(Model) ? Model : BodyModel.Standard,
            Math.Clamp(Hair, 0, LookLimits.LastHair),
            Mirrored,
            Math.Clamp(HairColor, 0, isMale ? LookLimits.LastMaleHairColor : LookLimits.LastHairColor),
            Math.Clamp(Glasses, 0, LookLimits.LastGlasses),
            Math.Clamp(EyeColor, 0, LookLimits.LastEyeColor),
            !isMale && Costume is 30 or 31 ? Costume : Math.Clamp(Costume, 0, isMale ? LookLimits.LastMaleCostume : LookLimits.LastCostume),
            Enum.IsDefined(Club) ? Club : Club.None);
    }
}

/// <summary>The highest number of each part of a look.</summary>
public static class LookLimits
{
    public const int LastHair = 25;
    public const int LastHairColor = 9;
    public const int LastMaleHairColor = 9;
    public const int LastGlasses = 3;
    public const int LastEyeColor = 8;
    public const int LastCostume = 31;
    public const int LastMaleCostume = 6;
}
