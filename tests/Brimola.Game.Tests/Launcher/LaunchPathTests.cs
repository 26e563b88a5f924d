/*
 * Follows the launcher from its start to the menu, where the channel decides the advisory, the
 * language and the buttons, and then checks the text table, the signs that follow the language and
 * the pulse of a button. Tests of the start set Answers before the launcher runs. Tests of the
 * table call UseTable before their first use of LocalizationManager.GetInstance, since that is
 * when the text is read.
 */
using Brimola.Content.Launcher;
using Brimola.Game.Launcher;

namespace Brimola.Game.Tests.Launcher;

public class LaunchPathTests : LauncherTest
{
    [Theory]
    [InlineData(Channels.StoreC, true, "zh", "REWARD YINSI EXIT AGE LANG")]
    [InlineData(Channels.StoreA, true, "zh", "REWARD MOREGAME YINSI KEFU EXIT AGE")]
    [InlineData(Channels.StoreCEducation, false, "zh", "REWARD YINSI KEFU EXIT AGE")]
    [InlineData(Channels.Overseas, false, "en", "REWARD EXIT")]
    [InlineData(Channels.None, false, "zh", "REWARD EXIT AGE")]
    public void ChannelDecidesTheAdvisoryTheLanguageAndTheButtons(string channel, bool advises, string language, string buttons)
    {
        Answers["getChannel"] = channel;
        // A language kept from an earlier run must give way to the channel's.
        Prefs.SetString("lang", "left over");
        Health.Initialize();

        RunFrames();
        Assert.Equal(advises, Scenes.Active.Name == Health.SceneName);
        // Long enough for the advisory to end by itself, so that the buttons are there to be
        // counted.
        RunSeconds(3.1f);

        Assert.Equal(language, LocalizationManager.GetInstance.language);
        // The names are enum values, so Order sorts them by number and not by alphabet, and the
        // expected lists follow that order.
        Assert.Equal(buttons, string.Join(' ', Component.FindAll<ButtonMgr>().Select(button => button.name).Order()));
    }

    [Fact]
    public void AgeUnderEighteenIsShownAsAPicture()
    {
        Answers["getAge"] = 12;
        OpenLauncher();

        Assert.Same(Resources.Require<Sprite>("My/Textrues/12"), Node.Find("Age/img")!.Require<Image>().Sprite);
        Assert.Null(Node.Find("Age/Text"));
    }

    [Fact]
    public void TextTableSkipsBlankLinesAndCarriageReturns()
    {
        // A line is key=Chinese=English. Here a fourth part is dropped, and a key that is not in
        // the table gives null.
        UseTable("a=甲=A\r\n\r\nb=乙=B=ignored\r\n");
        LocalizationManager table = LocalizationManager.GetInstance;

        Assert.Equal(("A", "B", null), (table.GetValue("a"), table.GetValue("b"), table.GetValue("c")));
    }

    [Theory]
    [InlineData("a=甲")]
    [InlineData("a=甲=A\na=乙=B")]
    public void MalformedTextTableIsNeverKept(string text)
    {
        UseTable(text);

        Assert.Throws<FormatException>(() => LocalizationManager.GetInstance);
        // The second call must parse and fail again. A half-filled table kept from the first call
        // would be returned here instead. The cases are a line with too few parts and a repeated
        // key.
        Assert.Throws<FormatException>(() => LocalizationManager.GetInstance);
    }

    [Fact]
    public void PulseStaysInItsRangeAndGoesOnWhileTheGameIsPaused()
    {
        var button = new Node("Button");
        button.Add<Animator>();
        // A start above the end draws the error, but the button must still pulse between 1 and
        // 1.4.
        button.Add(new ButtonScaleEff { scaleStartValue = 1.4f, scaleEndValue = 1 });
        Assert.Contains("缩放参数错误，请重新设置", TakeErrors());

        float[] playing = SizesOver(200);
        Assert.InRange(playing.Min(), 0.97f, 1.02f);
        Assert.InRange(playing.Max(), 1.39f, 1.43f);

        Time.Scale = 0;
        // More than ten different sizes in 30 frames at time scale 0 show that the pulse does not
        // run on scaled time.
        Assert.True(SizesOver(30).Distinct().Count() > 10);

        float[] SizesOver(int frames) => [.. Enumerable.Range(0, frames).Select(_ =>
        {
            RunFrames();
            return button.LocalScale.X;
        })];
    }

    [Fact]
    public void UnknownLanguageReadsEnglishKeepsThePicturesAndSwitchesBackToChinese()
    {
        UseTable("hi=你好=Hello");
        Prefs.SetString("lang", "zh");
        Sprite chinese = new(new Texture(1, 1, _ => { })), english = new(new Texture(1, 1, _ => { }));
        var sign = new Node("Sign");
        sign.Add<Label>();
        sign.Add<Image>();
        sign.Add(new LocalizationText { key = "hi" });
        sign.Add(new LocalizationImage { zh = chinese, en = english });
        RunFrames();
        Assert.Equal(("你好", chinese), (sign.Require<Label>().Text, sign.Require<Image>().Sprite));

        // The table has no column for this language, so the label falls back to English, while the
        // picture stays as it was.
        LocalizationManager.GetInstance.setLang("fr");
        RunFrames();
        Assert.Equal(("Hello", chinese), (sign.Require<Label>().Text, sign.Require<Image>().Sprite));

        LauncherContent.AddBridge();
        // From a language that is neither of the two, the button must lead to Chinese.
        new Node("Language").Add(new ButtonMgr { name = ButtonMgr.BTN.LANG }).changeLang();
        RunFrames();
        Assert.Equal(("zh", "你好"), (Prefs.GetString("lang"), sign.Require<Label>().Text));
    }

    static void UseTable(string text)
    {
        World.Reset();
        Prefs.SetString("lang", "en");
        Resources.Register(LocalizationManager.TablePath, () => text);
    }
}
