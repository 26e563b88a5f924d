/*
 * Composes HUD text from the character's current state: HumanStatus picks its template by
 * isAimWeapon(), and TravelStatus joins height and speed, leaving out whichever does not apply.
 */
namespace Brimola.Game;

// The player's line of figures on the HUD.
public sealed partial class Character
{
    static readonly Line UndeadStatus = new(
        "感情{2:f1} HP{1:f0}/{3:f0} 空腹{0:f0} ", "感情{2:f1} HP{1:f0}/{3:f0} 饥饿度{0:f0} ", "Emotion{2:f1} HP{1:f0}/{3:f0} Hambre{0:f0} ");

    /// <summary>
    /// Numbers in braces are argument positions, not screen order, so each translation must match
    /// the same With call.
    /// </summary>
    static readonly Line ArmedStatus = new(
        "残弾{1}/{2} HP{4:f1} {3}円 評判{0:f1}", "枪{1}/{2} HP{4:f1} ${3:f1} ", "Arma{1}/{2} HP{4:f1} ${3:f1} ");

    static readonly Line UnarmedStatus = new("HP{2:f1} {1}円 評判{0:f1}", "HP{2:f1} ${1:f1} 评分{0:f1}", "HP{2:f1} ${1:f1} Eval{0:f1}");
    static readonly Line Altitude = new(" 高度{0}m", " Alt.{0}m");

    string HumanStatus()
    {
        // The cast to object keeps the yen amount in its own type; only the dollar amount becomes
        // a float.
        object purse = Main.English ? money / (float)Prices.YenPerDollar : (object)money;
        return isAimWeapon() ? ArmedStatus.With(AVGEval, reload, magazine, purse, hp) : UnarmedStatus.With(AVGEval, purse, hp);
    }

    string TravelStatus()
    {
        // A speed of 3 reads as 30.0; a board moving at 10 gives 10 * 0.3 = 3 and reads the same.
        static string Pace(float value) => string.Format(" 速度{0}km/h", (value * 10).ToText("0.0"));

        string altitude = isMobile && mobileNo == Vehicle.Helicopter ? Altitude.With(Position.Y.ToText("0.0"))
            : isJump ? string.Format(" 高度{0}m", Position.Y.ToText("0.0"))
            : "";
        if (isMobile)
            return altitude + Pace(speed);
        return isSki && skiRb != null ? altitude + Pace(skiRb.Velocity.Length() * 0.3f) : altitude;
    }
}
