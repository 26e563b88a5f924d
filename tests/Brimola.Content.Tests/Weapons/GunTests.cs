/*
 * Fires the guns through key presses, or launches shots and calls the firing methods directly, and
 * then inspects the projectiles, the victims and the ammunition. The player stands at Stand and
 * fires along +X, so a distance is an offset in X and an aside one in Z. Shots take time to fly:
 * what must be true of a projectile is checked right after the key press, what must be true of the
 * victim after some simulated seconds.
 */
using Brimola.Game;

namespace Brimola.Content.Tests;

public sealed class GunTests : WeaponTest
{
    /// <summary>
    /// Each row gives the gun, the damage of one bullet, the bullets per shot and the cartridge
    /// cases thrown out. The Shotgun's row expects four bullets of 20 and four cases, the
    /// Revolver's no case.
    /// </summary>
    [Fact]
    public void EachGunHitsWhatTheCrosshairIsOn()
    {
        (string, float, int, int)[] guns =
        [
            ("Pistol", 20, 1, 1), ("Revolver", 40, 1, 0), ("UZI", 13, 1, 1),
            ("M4_Rifle", 40, 1, 1), ("Ak-47", 40, 1, 1), ("Shotgun", 20, 4, 4),
        ];
        foreach (var (name, damage, pellets, cases) in guns)
        {
            weapon gun = Take(name).Require<weapon>();
            Character target = InLineOfFire(6);
            Assert.True(Player.crosshair.Enabled, name);
            Press(Key.F);
            // Comparing the sequences checks the number of bullets and the damage of each at once.
            // It has to come before any of them hits.
            Assert.Equal(Enumerable.Repeat(damage, pellets), Component.FindAll<bullet>().Select(shot => shot.damage));
            Assert.Equal(cases, Component.FindAll<Rigidbody>().Count(body => body.Node.Name == "cartridge"));
            RunSeconds(0.6f);
            // An upper bound, because more than one pellet may hit: the Shotgun must take at least
            // 20 but can take up to 80.
            Assert.True(target.hp <= Sturdy - damage, name);
            Assert.Equal((gun.maxBullets - 1, gun.maxBullets - 1), (gun.bullets, Player.reload));
            PutAside(target);
            // The counts for the next gun cover the whole scene. The cases must be gone by then,
            // and bullets still in flight are destroyed by hand.
            RunSeconds(6);
            Component.FindAll<bullet>().ForEach(stray => stray.Node.Destroy());
        }
    }

    [Fact]
    public void TheShotLeavesAlongTheBarrelHoweverThePlayerStands()
    {
        Take("Revolver");
        // Each row gives the player's yaw, the heading expected of the shot and its damage. At a
        // yaw of 140 the shot still goes to 90 and does 40. At 177 and -90 it goes where the
        // player faces and does 45.
        foreach (var (yaw, heading, damage) in new[] { (140f, 90f, 40f), (177, 177, 45), (-90, -90, 45) })
        {
            Player.Node.Rotation = Quaternion.Yaw(yaw);
            RunSeconds(1.4f);
            Component.FindAll<bullet>().ForEach(earlier => earlier.Node.Destroy());
            Press(Key.F);
            bullet shot = Assert.Single(Component.FindAll<bullet>());
            // The difference is taken as an angle that wraps, so a heading of 270 matches the
            // expected -90.
            Assert.InRange(Maths.DeltaAngle(heading, shot.fw.Heading), -6, 6);
            Assert.InRange(Maths.Angle(shot.fw, Player.gunfire!.Forward), 0, 6);
            Assert.Equal(damage, shot.damage);
        }
    }

    [Fact]
    public void OnlyTheVictimOfANearShotKnowsWhoFired()
    {
        Take("Pistol");
        // The two distances lie on either side of the limit at which a victim's reaction changes
        // from escape to escape2.
        foreach (var (distance, reaction) in new[] { (29f, Character.st.escape), (31, Character.st.escape2) })
        {
            Character target = InLineOfFire(distance);
            Press(Key.F);
            RunUntil(() => target.hp < Sturdy, 3);
            Assert.Equal(reaction, target.state);
            PutAside(target);
        }
    }

    [Fact]
    public void AFlameKillsAndThenLiesInWait()
    {
        Take("flamegun");
        Character target = InLineOfFire(5);
        Press(Key.F, thenWait: 3);
        Assert.True(target.isDead);
        Assert.False(Main.isGameOver);

        // The flame has flown past the victim at 5 m and lies 15 to 16.5 m from the stand. The
        // player is then moved into it at standing height and must die of it.
        Vector3 flame = Component.FindFirst<FireBullet>()!.Node.Position;
        Assert.InRange(flame.X - Stand.X, 15, 16.5f);
        Player.Position = flame.WithY(Stand.Y);
        RunSeconds(0.2f);
        Assert.True(Player.isDead && Main.isGameOver);
    }

    [Fact]
    public void AFlameBurnsABodyWithoutADeathCry()
    {
        Take("flamegun");
        Character body = InLineOfFire(5);
        body.kill(Vector3.Zero, 0, 0);
        // The sound of the killing has to end first, or it could not be told from one started by
        // the flame.
        RunUntil(() => !body.audioSource.IsPlaying, within: 5);
        Press(Key.F);
        // The body's freeze flag is the sign that the flame has reached it. Two more frames give a
        // cry the chance to start.
        RunUntil(() => body.freeze, within: 1);
        RunFrames(2);
        Assert.False(body.audioSource.IsPlaying);
    }

    [Fact]
    public void ARocketClearsTheBoardThatItIsFiredFrom()
    {
        Take("RocketLauncher");
        Lay("Ski", new(0.6f, 0, 0));
        RunSeconds(1);
        Press(Key.E, thenWait: 1);
        Assert.True(Player.isSki);

        // The bystander is outside the line of fire, so his death shows a blast and not a direct
        // hit. The player, on the board at the muzzle, must survive it.
        Character target = InLineOfFire(9);
        Character bystander = Pupil(9, aside: 1.5f);
        Press(Key.F, thenWait: 1);
        Assert.True(target.isDead && bystander.isDead);
        Assert.False(Main.isGameOver);
    }

    [Theory]
    [InlineData("Bullet", false)]
    [InlineData("Bullet", true)]
    [InlineData("Rocket", true)]
    public void AParkedVehicleStopsThePlayersShot(string shot, bool riding)
    {
        Node jeep = Player.mobiles[(int)Vehicle.Jeep]!, bicycle = Player.mobiles[(int)Vehicle.Bicycle]!;
        bicycle.SetPose(Stand, Quaternion.Yaw(90));
        // The jeep is parked across the path, 8 m along +X, and the shot starts 1 m above the
        // player.
        jeep.SetPose(Stand + new Vector3(8, 0, 0), Quaternion.Identity);
        if (riding)
            Player.mobileRide(Vehicle.Bicycle);
        RunFrames(2);

        Projectile.Launch(shot, Player.Position + Vector3.Up, Quaternion.Yaw(90), Vector3.Right, Character.playerNo);
        RunSeconds(1.5f);
        // The message is built even when the check passes and the list is empty, hence the
        // null-conditional access.
        Assert.True(Component.FindAll<Projectile>().Count == 0,
            $"The shot flew through the jeep to {Component.FindAll<Projectile>().FirstOrDefault()?.Node.Position}.");
    }

    [Fact]
    public void AClassmatesShotPassesHumansAndIsCalledOffWithTheGun()
    {
        // The three stand in one row, at 12, 9 and 6 m, so a shot at the zombie has to pass
        // through the bystander.
        Character shooter = Pupil(12, aside: 2);
        Character bystander = Pupil(9, aside: 2);
        Character zombie = Pupil(6, aside: 2);
        Player.makeZombie(zombie.no);
        zombie.freeze = shooter.freeze = bystander.freeze = true;
        // The classmate is armed by hand: the fields for item, muzzle and rounds have to agree
        // with the gun that is then put in his right hand.
        Node gun = Lay("Pistol", Vector3.Up);
        (shooter.holdItem, shooter.isItemHave, shooter.gunfire, shooter.reload) = (gun, ItemCode.Pistol, gun.Child("gunFire"), 12);
        shooter.itemEquipRightHand(gun);

        shooter.NPCfire(zombie.no);
        RunSeconds(1.5f);
        AssertHurt(zombie, 30, "The shot");
        Assert.Equal((Sturdy, 11, 11), (bystander.hp, shooter.reload, gun.Require<weapon>().bullets));

        shooter.NPCfire(zombie.no);
        // The gun is dropped in the same frame as the order to fire, so the pending shot must be
        // cancelled.
        shooter.ItemDrop();
        RunSeconds(0.6f);
        Assert.Empty(Component.FindAll<NPCbullet>());
    }

    [Fact]
    public void AnOfficersShotHurtsUnlessShieldedAndTheDeadFireNone()
    {
        Character officer = Place(Main.Actors.First(actor => actor.type == ActorType.Officer), 4);
        (officer.freeze, Player.hp, Player.hpMax) = (true, Sturdy, Sturdy);
        // Sets off the firing animation and calls OfficerFire half a second later, so a check
        // needs to wait longer than that.
        void Shoot()
        {
            officer.anim.Trigger(Anim.Fire);
            officer.CallAfter(0.5f, officer.OfficerFire);
        }

        Take("shield");
        Shoot();
        RunSeconds(2);
        Assert.Equal(Sturdy, Player.hp);

        Player.itemDelete();
        Shoot();
        RunSeconds(2);
        AssertHurt(Player, 20, "The shot");

        Shoot();
        // The death comes between the trigger and the shot. At 0.6 seconds a bullet fired at 0.5
        // would still be looked for, and none may exist.
        officer.kill(Vector3.Zero, 0, delay: 1);
        RunSeconds(0.6f);
        Assert.Empty(Component.FindAll<PoliceBullet>());
    }

    [Fact]
    public void AWireFetchesAChair()
    {
        Node chair = Lay("chair", new(6, 0, 0));
        var wire = new Node("Wire") { Layer = Layers.Shots, Position = Stand + new Vector3(1, 0.5f, 0) };
        wire.Add(new SphereCollider { Radius = 1, IsTrigger = true });
        wire.Add(new Rigidbody { IsKinematic = true });
        wire.Add(new Wire { fw = Vector3.Right });
        // The variable is not reassigned, so the wait relies on Node's equality, which treats a
        // destroyed node as null.
        RunUntil(() => wire == null, 3);
        Assert.Equal((null, false), (chair.Parent, chair.Require<Rigidbody>().IsKinematic));
        Assert.InRange(chair.Position.X - Stand.X, 0, 3);
    }

    /// <summary>
    /// The target is moved aside by the muzzle's own offset in Z, so that it stands straight before
    /// the barrel and not before the player's middle. A gun must be in hand first, since the muzzle
    /// is read from it.
    /// </summary>
    Character InLineOfFire(float distance) => Pupil(distance, aside: Player.gunfire!.Position.Z - Stand.Z);
}
