namespace Brimola.Engine;

public sealed partial record Sky
{
    const float FadeSeconds = 2;

    /// <summary>A sky chosen this soon after a scene's first is part of the scene's set-up, and shows at once.</summary>
    const float SettlingSeconds = 0.5f;

    static readonly List<Choice> Choices = [];

    /// <summary>The sky overhead. A choice lasts as long as the scene in which it was made; without any it is <see cref="Day"/>.</summary>
    public static Sky Current
    {
        get => Latest?.Sky ?? Day;
        set
        {
            if (Latest is not { } choice || choice.Scene != Scenes.Current)
                Choices.Add(new Choice(Scenes.Current, value));
            else if (!ReferenceEquals(choice.Sky, value))
                choice.FadeTo(value);
        }
    }

    /// <summary><see cref="Current"/> as it looks now: it takes over from the last one gradually.</summary>
    public static Sky Shown => Latest?.Shown ?? Day;

    static Choice? Latest
    {
        get
        {
            Choices.RemoveAll(static choice => !choice.Scene.IsLoaded);
            return Choices.Count > 0 ? Choices[^1] : null;
        }
    }

    sealed class Choice(Scene scene, Sky first)
    {
        readonly float madeAt = Time.RealNow;
        Sky? before;
        float changedAt;

        public Scene Scene => scene;
        public Sky Sky { get; private set; } = first;

        public Sky Shown => before is not null && (Time.RealNow - changedAt) / FadeSeconds is var progress and < 1
            ? Lerp(before, Sky, Maths.Smooth(progress))
            : Sky;

        public void FadeTo(Sky next) =>
            (before, Sky, changedAt) = (Time.RealNow - madeAt < SettlingSeconds ? null : Shown, next, Time.RealNow);
    }
}
