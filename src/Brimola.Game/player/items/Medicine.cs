/*
 * Gives a medicine bottle its display name according to its kind, and marks it as full when it
 * starts.
 */
namespace Brimola.Game;

public enum MedicineKind { Poison, Revival, Sleeping, Zombie, Diuretic, AntiZombie }

/// <summary>A bottle from which the syringe is filled.</summary>
public sealed class Medicine : Behaviour
{
    public MedicineKind no;
    public string name = "";
    public bool empty;

    static Line NameOf(MedicineKind kind) => kind switch
    {
        MedicineKind.Poison => new("毒薬", "Poison"),
        MedicineKind.Revival => new("蘇生薬", "Survive liquid"),
        MedicineKind.Sleeping => new("睡眠薬", "Sleeping liquid"),
        MedicineKind.Zombie => new("ゾンビ薬", "Zombie liquid"),
        MedicineKind.Diuretic => new("利尿薬", "Diuretic"),
        MedicineKind.AntiZombie => new("抗ゾンビ薬", "AntiZombie liquid"),
        _ => new("不明の薬", "Unknown liquid"),
    };

    /// <summary>
    /// The kind must be set before this runs, since the name is not derived again here later;
    /// values put into name or empty earlier are overwritten.
    /// </summary>
    protected override void OnStart() => (name, empty) = (NameOf(no), false);
}
