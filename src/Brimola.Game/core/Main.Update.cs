/*
 * Drives the game once a frame from OnUpdate. Until loadComplete is set, CreateCharacter only goes
 * on spawning; after that a pause stops everything below it. A running frame counts the timers,
 * refreshes the status once a second, handles the pad or the boost, and last moves the clock and
 * the schedule. The clock therefore runs behind the top menu too, while the boost is spent only in
 * play.
 */
namespace Brimola.Game;

public sealed partial class Main
{
    const float SwingSeconds = 1.3f;

    static readonly Line BoostMinutes = new("Boost {0}分", "爆发计时 {0}min");
    static readonly Line BoostSeconds = new("爆发计时 {0}", "爆发 {0}");

    /// <summary>The boost timer's label.</summary>
    Label GreenTimerText = null!;
    (string Format, int Count) shownBoost;

    /// <summary>The real time of the next once-a-second refresh.</summary>
    float nextTime;

    /// <summary>The per-frame game update: it builds the population a little at a time, and after that runs the day.</summary>
    public void CreateCharacter()
    {
        if (!loadComplete)
        {
            ContinueSpawning();
            return;
        }
        if (pause)
            return;

        CountTimers();
        if (Time.RealNow >= nextTime)
        {
            // Counted from now, not from the old nextTime, so a long pause is followed by one
            // refresh and not a burst.
            nextTime = Time.RealNow + 1;
            updateStatusText();
            checkAfterSchool();
        }
        if (isTopMenu && StartFromPad())
            return;
        if (!isTopMenu)
            CountBoost();
        AdvanceClock();
        StepSchedule();
    }

    protected override void OnUpdate() => CreateCharacter();

    void CountTimers()
    {
        if (inAttack)
        {
            attackTimer += Time.Delta;
            inAttack = attackTimer <= SwingSeconds;
        }
        if (paintTimer >= 0)
            paintTimer -= Time.Delta;
    }

    bool StartFromPad()
    {
        if (!buttonA() && !buttonB())
            return false;
        // With both buttons down, A wins.
        onButtonClick(Panel.TopMenu, (int)(buttonA() ? TopButton.Start : TopButton.StartWithoutZombies));
        return true;
    }

    void CountBoost()
    {
        if (env1.greenTimer > 0)
            env1.greenTimer -= Time.Delta;

        (string Format, int Count) boost = env1.greenTimer switch
        {
            <= 0 => ("", 0),
            < 60 => (BoostSeconds, (int)(env1.greenTimer + 0.5f)),
            _ => (BoostMinutes, (int)env1.greenTimer / 60),
        };
        // Text is written only on a change: 150 seconds left show as 2 minutes, and 59.6 round to
        // 60 in the seconds format.
        if (boost != shownBoost)
            GreenTimerText.Text = string.Format(boost.Format, boost.Count);
        shownBoost = boost;
    }
}
