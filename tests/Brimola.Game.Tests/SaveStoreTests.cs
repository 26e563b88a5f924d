/*
 * Checks SaveData, the enciphered save file, from its exact bytes to damaged files, refused writes
 * and values out of range. A test plants a file at SaveFile before its first call to SaveData,
 * reads a record and then saves. Whatever cannot be read gives defaults, and the old file is kept
 * under another name once a new one replaces it. Writes go through a draft named after the
 * process, so a folder in the place of the draft or of the save makes them fail.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Brimola.Game.Tests;

public class SaveStoreTests : WorldTest
{
    /// <summary>
    /// Worked out at each use, because one test moves App.DataFolder and the path must follow.
    /// </summary>
    static string SaveFile => Path.Combine(App.DataFolder, $"{App.CompanyName}.{App.ProductName}.savedata.json");

    /// <summary>
    /// A play count of 7 in a damaged file shows up if the reader lets it through, since the
    /// default is 0. In order: an empty file, a cut after two whole 16-byte blocks, a cut inside a
    /// block, whole blocks of noise, a missing list, text in place of a number, a field given
    /// twice, and a bad byte.
    /// </summary>
    public static TheoryData<byte[]> UnreadableFiles =>
    [
        [],
        Crypt.EncryptB("""{"keys":["env1"],"values":["{\"playCount\":7}"]}""")[..32],
        Crypt.EncryptB("""{"keys":["env1"],"values":["{\"playCount\":7}"]}""")[..21],
        SHA512.HashData([1]),
        Crypt.EncryptB("""{"keys":["env1"]}"""),
        Crypt.EncryptB("""{"keys":["env1"],"values":["{\"playCount\":\"many\"}"]}"""),
        Crypt.EncryptB("""{"keys":["env1"],"values":["{\"playCount\":0,\"playCount\":7}"]}"""),
        // A byte that is no UTF-8, in the name: it must not come back as another letter.
        Enciphered([.. "{\"keys\":[\"env1\"],\"values\":[\"{\\\"playCount\\\":7,\\\"userName\\\":\\\""u8, 0xff, .. "\\\"}\"]}"u8]),
    ];

    /// <summary>Well enciphered, but not what a store writes. Each holds settings that must not be taken for the player's.</summary>
    public static TheoryData<string> UnreadableWrappers =>
    [
        """{"keys":null,"values":["{\"playCount\":7}"]}""",
        """{"keys":["env1","env1","env1"],"values":["{\"playCount\":7}","{}","{}"]}""",
        """{"keys":["env1",null],"values":["{\"playCount\":7}","{}"]}""",
        """{"keys":["env1",""],"values":["{\"playCount\":7}","{}"]}""",
        """{"keys":["env1","p2"],"values":["{\"playCount\":7}",null]}""",
        """{"keys":["env1"],"values":["{\"playCount\":7}"],"more":[]}""",
        """{"values":["{\"playCount\":7}"],"keys":["env1"]}""",
        """{"keys":["env1"],"values":[{"playCount":7}]}""",
        """{"keys":["env1"],"values":["null"]}""",
        """{"keys":["env1"],"values":["{\"playCount\":7}"]}[]""",
        """{"keys":["env1"],"values":["{\"playCount\":7}"]}\u0000{}""",
        """{"keys":["env1","\ud800"],"values":["{\"playCount\":7}","{}"]}""",
    ];

    /// <summary>The bytes as the store enciphers a text, for contents that no text has.</summary>
    static byte[] Enciphered(byte[] plain)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(GameSettings.Current.CipherKey);
        return aes.EncryptCbc(plain, Encoding.ASCII.GetBytes(GameSettings.Current.CipherIV), PaddingMode.Zeros);
    }

    [Fact]
    public void TheFileIsZeroPaddedAesOverCompactJsonWithKeysInTheOrderFirstStored()
    {
        SaveData.SetClass("mis1", new Main.missionData());
        SaveData.SetString("name", "春日");
        // Storing mis1 again replaces its value but keeps its place ahead of name. Its record is
        // JSON inside a JSON string, with the enum as the number 2.
        SaveData.SetClass("mis1", new Main.missionData { GP = 55, locked = [Main.MissionState.Rewarded] });
        Assert.True(SaveData.Save());

        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(GameSettings.Current.CipherKey);
        // Without padding removal, the zeros that fill the last block stay in the text and are
        // trimmed below. Decryption would throw if the file were not whole blocks.
        byte[] plain =
            aes.DecryptCbc(File.ReadAllBytes(SaveFile), Encoding.ASCII.GetBytes(GameSettings.Current.CipherIV), PaddingMode.None);
        Assert.Equal("""{"keys":["mis1","name"],"values":["{\"GP\":55,\"locked\":[2]}","春日"]}""", Encoding.UTF8.GetString(plain).TrimEnd('\0'));
    }

    [Fact]
    public void RecordsHoldJustTheirFieldsInTheFixedOrder()
    {
        // Stores a record and lists its members in the order written, so a field that is added,
        // dropped or moved changes the string.
        static string Members<T>(T record) where T : class
        {
            SaveData.SetClass("record", record);
            return string.Join(" ", JsonDocument.Parse(SaveData.GetString("record", "")).RootElement.EnumerateObject().Select(m => m.Name));
        }

        Assert.Equal(
            "uuid axis BloodOK ZombieSpawn isCat playCount rotateSpeed cameraSpeed autoCameraSpeed sex hairNo rev hairColor megane eyeColor "
            + "cosNo clubNo Fps zombieKillerCount email lockItem userName greenTimer BloodOK2 autoTalk quality autoCam shadow polMax "
            + "chatUserName chatRoomNo uniqueStr ghostMax loverName chatOnOff model vol1 vol2 outline",
            Members(new Main.envData()));
        Assert.Equal(
            "day ZombieSpawn noZombie type fname lname reputation isDead isExit money inteli lover sex hairNo rev hairColor megane eyeColor "
            + "cosNo clubNo model",
            Members(new Main.user()));
    }

    [Theory, MemberData(nameof(UnreadableFiles))]
    public void AnUnreadableFileGivesDefaultsAndIsKeptUnderAnotherName(byte[] content)
    {
        SafeFile.Write(SaveFile, content);
        Assert.Equal(0, SaveData.GetClass("env1", new Main.envData()).playCount);
        Assert.True(SaveData.Save());
        // Single fails on no other file as well as on two, so exactly one copy with the old bytes
        // must lie beside the save.
        Assert.Equal(content, File.ReadAllBytes(Assert.Single(Directory.GetFiles(App.DataFolder), file => file != SaveFile)));
    }

    /// <summary>
    /// In a raw string the escape is six characters. It becomes a real zero here, with more text
    /// after it, so trimming the zeros at the end does not remove it.
    /// </summary>
    [Theory, MemberData(nameof(UnreadableWrappers))]
    public void AWrapperThatNoStoreWritesIsKeptWholeUnderAnotherName(string text) =>
        AnUnreadableFileGivesDefaultsAndIsKeptUnderAnotherName(Crypt.EncryptB(text.Replace("\\u0000", "\0")));

    /// <summary>
    /// Pairs go as far as the shorter list: three keys with four values give three records, and two
    /// keys with one value give one.
    /// </summary>
    [Theory]
    [InlineData("""{"keys":["env1","mis1","p1"],"values":["{\"playCount\":7}","{}","{}","{\"day\":3}"]}""", "env1 mis1 p1")]
    [InlineData("""{"keys":["env1","p2"],"values":["{\"playCount\":7}"]}""", "env1")]
    public void ListsOfUnequalLengthGiveTheirPairsAndTheFileIsKeptBeforeItIsReplaced(string text, string keys)
    {
        byte[] content = Crypt.EncryptB(text);
        SafeFile.Write(SaveFile, content);
        int playCount = SaveData.GetClass("env1", new Main.envData()).playCount;
        Assert.True(playCount == 7, $"The pairs were not read: the play count is {playCount}.");
        Assert.Equal(keys, string.Join(" ", SaveData.Keys()));

        Assert.True(SaveData.Save());
        Assert.Equal(content, File.ReadAllBytes(SaveFile + ".unreadable"));
    }

    [Theory, MemberData(nameof(OddFiles.Kinds), MemberType = typeof(OddFiles))]
    public void AnOddFileIsSetAsideWithoutWaitingOnItOrReadingItAll(string kind)
    {
        OddFiles.Make(kind, SaveFile);
        try
        {
            OddFiles.ReadCarefully(SaveFile, () => Assert.Equal(0, SaveData.GetClass("env1", new Main.envData()).playCount));
            Assert.True(SaveData.Save());

            Assert.True(Path.Exists(SaveFile + ".unreadable"));
            // The save must be an ordinary file again, between 1 byte and 1 MiB, whatever was in
            // its place.
            Assert.InRange(new FileInfo(SaveFile).Length, 1, 1 << 20);
        }
        finally
        {
            Directory.Delete(App.DataFolder, recursive: true);
        }
    }

    [Fact]
    public void AWriteThatFailsSaysSo()
    {
        SaveData.SetInt("answer", 42);
        // A file cannot replace a folder, so the write fails whatever rights the process has.
        Directory.CreateDirectory(SaveFile);
        Assert.False(SaveData.Save());
    }

    [Fact]
    public void TheEndOfTheRunSavesOnceMoreWhatTheDiskRefusedBefore()
    {
        SaveData.SetString("name", "春日");
        Directory.CreateDirectory(SaveFile);
        Assert.False(SaveData.Save());
        Directory.Delete(SaveFile);

        // The refused save left the name in memory, and quitting writes it now that the folder is
        // gone.
        World.NotifyQuit();
        Assert.Contains("春日", Crypt.DecryptB(File.ReadAllBytes(SaveFile)));
    }

    [Fact]
    public void AFileWithAnUnreadableRecordStaysInPlaceUntilTheOneThatReplacesItIsWritten()
    {
        // The wrapper and env1 are sound, and just the day in p1 is text. One bad record must not
        // cost the others, but it still marks the file as one to keep.
        byte[] content = Crypt.EncryptB("""{"keys":["env1","p1"],"values":["{\"playCount\":7}","{\"day\":\"many\"}"]}""");
        SafeFile.Write(SaveFile, content);
        Assert.Equal(7, SaveData.GetClass("env1", new Main.envData()).playCount);
        Assert.Equal(0, SaveData.GetClass("p1", new Main.user()).day);

        string draft = $"{SaveFile}.{Environment.ProcessId}.tmp";
        // Blocks the draft, so Save fails before the new file exists. The old one must not have
        // been moved aside by then, or the player would be left without a save.
        Directory.CreateDirectory(draft);
        Assert.False(SaveData.Save());
        Assert.Equal(content, File.ReadAllBytes(SaveFile));

        Directory.Delete(draft);
        Assert.True(SaveData.Save());
        Assert.Equal(content, File.ReadAllBytes(SaveFile + ".unreadable"));
        // The new file holds the record that could be read.
        Assert.Equal(7, SaveData.GetClass("env1", new Main.envData()).playCount);
    }

    [Fact]
    public void ALineBreakInTheFolderOrInAReasonForgesNoLogLine()
    {
        // The name holds a real line break, so the test needs a file system that allows one.
        App.DataFolder = Directory.CreateDirectory(Path.Combine(App.DataFolder, "saves\nError: forged")).FullName;
        string prefs = Path.Combine(App.DataFolder, "preferences.json"), draft = $".{Environment.ProcessId}.tmp";
        File.WriteAllText(prefs, "[1]");
        File.WriteAllText(SaveFile, "unreadable");
        var lines = new List<string>();
        void Keep(LogLevel level, string text) => lines.Add(text);
        Log.Written += Keep;
        try
        {
            // Each one set aside, then each write refused by a folder in the way of its draft.
            Assert.False(Prefs.Has("music"));
            Assert.Equal(0, SaveData.GetClass("env1", new Main.envData()).playCount);
            Directory.CreateDirectory(prefs + draft);
            Directory.CreateDirectory(SaveFile + draft);
            Prefs.SetInt("music", 1);
            Assert.False(SaveData.Save());
        }
        finally
        {
            // Log.Written is static and would go on calling this handler after the test, so it is
            // taken off even if an assertion fails.
            Log.Written -= Keep;
        }

        // The verbatim string looks for a backslash and an n as two characters. The four lines are
        // one for setting aside and one for a refused write, for the preferences and for the save.
        Assert.Equal(4, lines.Count(line => line.Contains(@"saves\nError: forged")));
        Assert.All(lines, line => Assert.DoesNotContain('\n', line));
    }

    [Fact]
    public void HostileValuesAreClampedAndArraysPadded()
    {
        SaveData.SetString("env1", """{"polMax":9999,"ghostMax":-4,"hairNo":80,"model":9,"email":null,"lockItem":[1,7],"userName":null,"vol1":"NaN"}""");
        SaveData.SetString("p1", """{"day":-3,"lover":[5,700],"reputation":[1e30],"money":null,"sex":1,"cosNo":20}""");

        Main.envData settings = SaveData.GetClass("env1", new Main.envData()).Tidied();
        // The crowd and polMax together must not pass maxPlayer, so 9999 is cut to what is left.
        // Below, -4 becomes 0, hair 80 becomes 25, the unknown model 9 becomes Standard, and NaN
        // becomes 0.
        Assert.InRange(Character.FullCrowd + settings.polMax, Character.FullCrowd, Main.maxPlayer);
        Assert.Equal((0, 25, BodyModel.Standard, "", 0f),
            (settings.ghostMax, settings.hairNo, settings.model, settings.userName, settings.vol1));
        // A null array comes back at its full length of 70. The list [1,7] is padded to 50, and a
        // sum of 1 shows that the 7 was not kept.
        Assert.Equal((70, 50, 1), (settings.email.Length, settings.lockItem.Length, settings.lockItem.Sum()));

        Main.user slot = SaveData.GetClass("p1", new Main.user()).Tidied();
        Assert.Equal((0, 6, 300f, 4900, 70), (slot.day, slot.cosNo, slot.reputation[0], slot.reputation.Length, slot.money.Length));
        // The 700 is out of range and the third entry was missing, and both become -1.
        Assert.Equal([5, -1, -1], slot.lover[..3]);
    }
}
