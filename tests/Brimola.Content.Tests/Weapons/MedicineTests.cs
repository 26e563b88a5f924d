/*
 * Doses pupils with a syringe in a running school and checks, at set times after the key press,
 * what each medicine has done to them. The constructor has the player pick up one syringe per
 * test. Inject refills that same syringe, brings player and patient together and lets the clock
 * run, so a test can give one patient a second dose on top of the first.
 */
using Brimola.Game;

namespace Brimola.Content.Tests;

public sealed class MedicineTests : WeaponTest
{
    readonly Syringe syringe;

    public MedicineTests() => syringe = Take("syringe").Require<Syringe>();

    [Fact]
    public void ADiureticPressesAndASleepingDraughtFells()
    {
        Character patient = Pupil(0.8f);
        // From zero, whatever is read below was gained during the wait.
        patient.urine = 0;
        Inject(MedicineKind.Diuretic, patient, thenWait: 7);
        Assert.InRange(patient.urine, 50, 55);
        Assert.True(syringe.empty);
        // Inject puts material 1 on the syringe before the prick, so material 0 here shows that
        // the injection changed it.
        Assert.Same(Main.Instance.syringeMat[0], syringe.Require<MeshRenderer>().Material);

        Inject(MedicineKind.Sleeping, patient, thenWait: 10);
        Assert.Equal((true, false, false), (patient.sleep, patient.isDead, patient.rb.IsKinematic));
        // Ending the timer by hand spares the test the whole sleep. Half a second is then enough
        // to wake, and the body must be kinematic again.
        patient.sleepTimer = 0;
        RunSeconds(0.5f);
        Assert.Equal((false, true), (patient.sleep, patient.rb.IsKinematic));
    }

    [Fact]
    public void PoisonKillsAndTheRevivalUndoesIt()
    {
        Character patient = Pupil(0.8f);
        patient.hp = patient.hpMax = 100;
        Inject(MedicineKind.Poison, patient, thenWait: 11);
        // Eleven seconds in, the poison holds the patient but has not killed; by fourteen it has.
        Assert.True(patient.wait && !patient.isDead);
        RunSeconds(3);
        Assert.True(patient.isDead && !patient.wait);

        Inject(MedicineKind.Revival, patient, thenWait: 7);
        Assert.Equal((false, false, false), (patient.isDead, patient.freeze, Player.freeze));
    }

    [Fact]
    public void ARevivalThatTakesEffectDuringALiftRideLeavesThePlayerOnTheLift()
    {
        Character patient = Pupil(0.8f);
        patient.hp = patient.hpMax = 100;
        Inject(MedicineKind.Poison, patient, thenWait: 14);
        // The short wait lets the ride begin while the revival is still under way. The seven
        // seconds of the test above would let it finish first.
        Inject(MedicineKind.Revival, patient, thenWait: 2);
        Player.StartRoutine(Player.moveLift());
        RunUntil(() => !patient.isDead, within: 6);
        RunFrames(2);
        Vector3 riding = Player.Position;
        RunSeconds(1);
        // Both halves matter: the player must still be held, and must still be moving, by more
        // than one unit in the second.
        Assert.True(Player.freeze && Player.Position.DistanceTo(riding) > 1);
    }

    [Fact]
    public void TheZombieDraughtTurnsAndItsAntidoteRestores()
    {
        Character patient = Pupil(0.8f);
        Inject(MedicineKind.Zombie, patient, thenWait: 11.7f);
        Assert.Equal((ActorType.Zombified, false), (patient.type, patient.wait));

        Inject(MedicineKind.AntiZombie, patient, thenWait: 2);
        // Frozen by hand two seconds after the antidote: at seven seconds the type is back but the
        // freeze still holds, and by twelve it must have been lifted.
        patient.freeze = true;
        RunSeconds(5);
        Assert.Equal((ActorType.Student, true), (patient.type, patient.freeze));
        RunSeconds(5);
        Assert.False(patient.freeze);
    }

    [Fact]
    public void AnEmptiedHandLetsBothGoAndGivesNoDose()
    {
        Character patient = Pupil(0.8f);
        Inject(MedicineKind.Sleeping, patient, thenWait: 0.5f);
        Assert.True(Player.freeze && patient.freeze);
        Player.ItemDrop();
        RunSeconds(8);
        Assert.Equal((false, false, false), (Player.freeze, patient.freeze, patient.sleep));
    }

    /// <summary>
    /// A dead patient is left where it lies, and the player goes to it. A living one is first
    /// stopped and put one unit ahead of Stand, at x = -119 and z = 8; the player then stands at z
    /// = 8.8, turned to face it.
    /// </summary>
    void Inject(MedicineKind kind, Character patient, float thenWait)
    {
        (syringe.no, syringe.empty) = (kind, false);
        syringe.Require<MeshRenderer>().Material = Main.Instance.syringeMat[1];
        // The last prick has sent the patient running.
        if (!patient.isDead)
        {
            patient.StopBehaviour();
            (patient.Position, patient.isGoal) = (Stand + Vector3.Right, true);
        }
        Player.Node.SetPose(patient.Position.WithY(0.06f) + Vector3.Forward * 0.8f, Quaternion.Yaw(180));
        // Until the player looks around again, the patient may still be out of sight.
        RunSeconds(0.4f);
        Press(Key.F, thenWait);
    }
}
