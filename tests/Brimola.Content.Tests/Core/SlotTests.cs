/*
 * Saves and loads numbered slots and checks what comes back and what does not. Restart imitates
 * quitting the game by carrying the save file's bytes over a reset of the world, after which all
 * characters are new and references taken earlier are stale. The player's body and the environment
 * are saved apart, by playSave and envSave, and the first test gives them different values to tell
 * them apart.
 */
using Brimola.Game;
using static Brimola.Game.Character;

namespace Brimola.Content.Tests;

public class SlotTests : WorldTest
{
    [Fact]
    public void ASlotSurvivesARestartWithAnotherBodyEmptySlotsAndPeopleWhoHadGoneHome()
    {
        Main main = SchoolGame.Start();
        main.ReplacePlayerBody(Sex.Female, BodyModel.Maid);
        (main.day, Main.Player.money, Main.Player.reputation[9]) = (3, 4321, 77);
        Main.Actor(5)!.isExit = true;
        Main.Actor(6)!.kill(Vector3.Forward, 0, 0);
        Main.Actor(56)!.reputation[Main.playerNo] = 55;
        main.playSave(1);
        // The body is changed again after the slot was written, and envSave keeps this one. The
        // load must bring back the maid's body from the slot and leave env1 at Male and Standard.
        main.ReplacePlayerBody(Sex.Male, BodyModel.Standard);
        main.envSave();

        // The slot was written with the full crowd, so it holds entries for pupils who do not
        // exist in a crowd of 36.
        main = Restart(crowd: 36);
        Main.Actor(5)!.isExit = true;
        Character officer = Main.Actor(61)!;
        Vector3 post = officer.Position;
        main.onButtonClick(Panel.TopMenu, (int)TopButton.Load1);

        Assert.Equal((3, 4321, 77f, "p_Maid"), (main.day, Main.Player.money, Main.Player.reputation[9], Main.Player.Node.Name));
        // A slot keeps no clock, place or name: its day starts again at home at 07:00, under the name a loaded game gives.
        Assert.Equal((TimeOfDay.Morning, 23, 103), (main.datetime, Main.Player.fname, Main.Player.lname));
        AssertNear(Node.Require("WayPoint/home").Position, Main.Player.Position);
        Assert.Equal((Sex.Male, BodyModel.Standard), (main.env1.sex, main.env1.model));
        Assert.Equal(55, Main.Actor(56)!.reputation[Main.playerNo]);
        // Actor 5 was saved as gone and is gone again at the moment of loading, yet must be back
        // and on the way to the gate. Actor 6 was killed and has to stay away.
        Assert.True(Main.Actor(5)!.IsPresent && Main.Actor(5)!.state == st.gotoGate);
        Assert.True(Main.Actor(6)!.isDead && Main.Actor(6)!.isExit);
        Assert.True(officer.Position == post && officer.state != st.gotoGate);
        // Runs the loaded game on, so that a state which only breaks in a later frame fails the
        // test too.
        RunSeconds(2);
    }

    [Fact]
    public void OneSlotDoesNotLeakIntoTheOther()
    {
        Main main = SchoolGame.Start();
        Main.Actor(12)!.money = 5000;
        main.playSave(1);
        main.playLoad(1);
        Main.Player.makeZombie(12);
        main.playSave(2);
        // Loading slot 1 brings the 5000 back into memory. Once actor 12 has been turned, slot 2
        // must hold 0 for him and not that old sum.
        Assert.Equal(0, SaveData.GetClass("p2", new Main.user()).money[12]);
    }

    /// <summary>A new process, with the old save file in its data folder.</summary>
    static Main Restart(int crowd)
    {
        // Read before the reset. App.DataFolder is asked again afterwards, so the bytes land in
        // the folder of the new world, and before the start, so that the new game finds them.
        // Single fails unless there is exactly one save file.
        string file = Directory.GetFiles(App.DataFolder, "*.savedata.json").Single();
        byte[] content = File.ReadAllBytes(file);
        World.Reset();
        SafeFile.Write(Path.Combine(App.DataFolder, $"{App.CompanyName}.{App.ProductName}.savedata.json"), content);
        return SchoolGame.Start(crowd: crowd);
    }
}
