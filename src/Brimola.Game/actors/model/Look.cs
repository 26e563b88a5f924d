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
            Math.Clamp(Hair, 0, Looks.HairStyleCount),
            Mirrored,
            Math.Clamp(HairColor, 0, Looks.LastHairColor),
            Math.Clamp(Glasses, 0, Looks.GlassesCount),
            Math.Clamp(EyeColor, 0, Looks.LastStoredEyeColor),
            !isMale && Costume is 30 or 31 ? Costume : Math.Clamp(Costume, 0, isMale ? Looks.LastBoyCostume : Looks.LastGirlCostume),
            Enum.IsDefined(Club) ? Club : Club.None);
    }
}
