namespace Brimola.Game;

/// <summary>A pair of arrows that press the Move window's weather buttons in turn. It names them alike in every language mode.</summary>
public sealed class WeatherManager : Behaviour
{
    const string ClearName = "晴天";

    /// <summary>
    /// Until its first press the stepper names no weather: the weather tiles beside it set the sky without it, so "晴天" at
    /// the start could stand over a snowfall.
    /// </summary>
    public const string Unchosen = "天气";

    static readonly (string Name, MoveButton Button)[] Weathers =
    [
        ("雪天", MoveButton.Snow), (ClearName, MoveButton.Clear), ("雷雨天", MoveButton.Storm), ("雨天", MoveButton.Rain),
        ("阵雨", MoveButton.Shower),
    ];

    public int CurrentWeatherNum = 1;
    public Label WeatherText = null!;

    Main main = null!;

    public void RightWeather() => Select(CurrentWeatherNum + 1);

    public void LeftWeather() => Select(CurrentWeatherNum == 1 ? Weathers.Length : CurrentWeatherNum - 1);

    protected override void OnStart() => main = Main.Instance;

    void Select(int position)
    {
        CurrentWeatherNum = position;
        var (name, button) = Weathers[position % Weathers.Length];
        WeatherText.Text = name;
        main.OnClick(Main.CodeOf(Panel.Move, (int)button));
    }
}
