/*
 * Sets the day's fixed times as seconds, so that they compare directly with the clock, and tells
 * whether a time falls in a lesson.
 */
namespace Brimola.Game;

/// <summary>Times on the school clock, in seconds since midnight.</summary>
public static class TimeOfDay
{
    public const float Minute = 60;
    public const float Hour = 60 * Minute;
    public const float Day = 24 * Hour;

    public const float Morning = 7 * Hour;
    public const float FirstLesson = 8 * Hour;
    /// <summary>
    /// 11:30, just as the fourth lesson ends; Clubs likewise falls at the end of the sixth.
    /// </summary>
    public const float Lunch = 11.5f * Hour;
    public const float Clubs = 14.5f * Hour;
    public const float HomeTime = 18 * Hour;

    public const float LessonLength = 30 * Minute;

    /// <summary>When the six lessons begin.</summary>
    public static ReadOnlySpan<float> Lessons => [FirstLesson, 9 * Hour, 10 * Hour, 11 * Hour, 13 * Hour, 14 * Hour];

    public static bool IsLesson(float time)
    {
        foreach (float start in Lessons)
        {
            // The start counts and the end does not: the first lesson holds 28800 but not 30600.
            if (time >= start && time < start + LessonLength)
                return true;
        }
        return false;
    }
}
