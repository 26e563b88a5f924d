/*
 * Lays out the Move window: AddTo cuts the dialog's room into places, time, weather and a footer,
 * and fills them through AddPlaces and AddChoices. Tiles are named by NameOf and get no handlers
 * here, whereas the title bar's close button and the hour arrows are given a Press. Main receives
 * the time label and a WeatherManager the weather label, so that they can rewrite them later. The
 * footer keeps an empty group that Offers fills by its path.
 */
using Brimola.Game;
using static Brimola.Content.Panels.MenuParts;
using static Brimola.Content.Panels.ModeText;

namespace Brimola.Content.Panels;

/// <summary>"/Canvas/Move": places on the left, time and weather on the right, and the video offers below.</summary>
static class MoveWindow
{
    /// <summary>
    /// Tiles are added in this order, six to a row, so the 17 entries take rows of 6, 6 and 5.
    /// Moving an entry moves its tile but keeps its name, which comes from the enum value.
    /// </summary>
    static readonly (MoveButton Button, Icon Icon, Color Color)[] Places =
    [
        (MoveButton.Seat, Icon.Pencil, Theme.Blue), (MoveButton.StaffRoom, Icon.Book, Theme.Blue), (MoveButton.Shop, Icon.Coin, Theme.Blue),
        (MoveButton.Infirmary, Icon.Heart, Theme.Blue), (MoveButton.ComputerRoom, Icon.Pad, Theme.Blue),
        (MoveButton.DressingRoom, Icon.Shirt, Theme.Blue), (MoveButton.Roof, Icon.Cloud, Theme.Blue),
        (MoveButton.Gate, Icon.School, Theme.Green), (MoveButton.Gym, Icon.Jump, Theme.Green), (MoveButton.Pool, Icon.Drop, Theme.Green),
        (MoveButton.TennisCourt, Icon.Target, Theme.Green), (MoveButton.Karate, Icon.Hand, Theme.Green),
        (MoveButton.Furnace, Icon.Trash, Theme.Green), (MoveButton.Home, Icon.Home, Theme.Pink), (MoveButton.Cafe, Icon.Star, Theme.Pink),
        (MoveButton.Sea, Icon.Waves, Theme.Pink), (MoveButton.Mountain, Icon.Flag, Theme.Pink),
    ];

    static readonly (MoveButton Button, Icon Icon, Line Name)[] Times =
    [
        (MoveButton.Lunch, Icon.Bag, new(ByRules, "午休\nLunch", "Almuerzo")),
        (MoveButton.Clubs, Icon.People, new(ByRules, "社团\nClubs", "Clubes")),
        (MoveButton.AfterSchool, Icon.Moon, new(ByRules, "放学\nHome time", "Salida")),
        (MoveButton.NextDay, Icon.Refresh, new(ByRules, "第二天\nNext day", "Mañana")),
    ];

    /// <summary>
    /// ModeText leaves a label alone in a mode whose wording is ByRules. Snow has a first wording
    /// of its own, so its tile is worded here in that mode, while the other four wait for the
    /// rules.
    /// </summary>
    static readonly (MoveButton Button, Icon Icon, Line Name)[] Weathers =
    [
        (MoveButton.Clear, Icon.Sun, new(ByRules, "晴天\nClear", "Sol")),
        (MoveButton.Shower, Icon.Drop, new(ByRules, "阵雨\nShower", "Llovizna")),
        (MoveButton.Rain, Icon.Rain, new(ByRules, "雨天\nRain", "Lluvia")),
        (MoveButton.Storm, Icon.Bolt, new(ByRules, "雷雨\nStorm", "Tormenta")),
        (MoveButton.Snow, Icon.Snow, new("雪", "雪天\nSnow", "Nieve")),
    ];

    public static void AddTo(Node canvas, Main main)
    {
        Node window = canvas.AddWindow("Move", new("移動", "移动 Move", "Mover"), Icon.Pin, 1180, 600, Theme.Teal);
        // Named "Close" and not by NameOf, so its click is wired here. The footer's button bears
        // the NameOf name and gets none.
        window.AddCloseButton("Close").OnClick(Press(Panel.Move, MoveButton.Close));
        var (footer, body) = Ui.DialogBody.Inset(-4).CutBottom(58, gap: 10);
        var (right, left) = body.CutRight(450, gap: 10);
        AddPlaces(window, left);

        Cell[] halves = right.Rows(2, gap: 10);
        Cell time = AddChoices(window, halves[0], "Text (1)", new(ByRules, "时间 Time", "Hora"), Icon.Clock, Theme.Purple, Times);
        Cell weather = AddChoices(window, halves[1], "Text (2)", new(ByRules, "天气 Weather", "Clima"), Icon.Sun, Theme.Teal, Weathers);
        // Added after both sections, so that the steppers lie over their wells.
        Node steppers = window.AddGroup("TopButtons");
        main.TimeText = Stepper.AddTo(steppers.AddGroup("Time"), time, "TimeName", Theme.Purple)
            .OnSteps(Press(Panel.Move, MoveButton.HourBack), Press(Panel.Move, MoveButton.HourOn)).Value;
        // The manager sits on the group that holds its stepper, and the arrows call it directly
        // instead of going through Press.
        WeatherManager sky = steppers.AddGroup("Weather").Add<WeatherManager>();
        sky.WeatherText = Stepper.AddTo(sky.Node, weather, "WeatherName", Theme.Teal, WeatherManager.Unchosen)
            .OnSteps(sky.LeftWeather, sky.RightWeather).Value;

        var (close, offers) = footer.CutRight(220, gap: 10);
        // Has to stay a direct child of the window under this name: Offers.AddButton looks it up
        // by that path.
        window.AddGroup(Offers.GroupName).In(offers).AsRow(gap: 10);
        window.AddButton(NameOf(MoveButton.Close), Unwritten, Theme.Green, Icon.Play, 18).In(close)
            .Saying(new(ByRules, "返回游戏 Return", "Volver al juego"));
    }

    static void AddPlaces(Node window, Cell cell)
    {
        Cell body = window.AddSection(cell, "Text", new(ByRules, "地点 Places", "Lugares"), Icon.Pin, Theme.Blue);
        Node grid = window.AddGroup("ToolPanel").In(body).AddGroup("MovePanel").AsGrid(columns: 6, gap: 8);
        foreach (var (button, icon, color) in Places)
            grid.AddTile(NameOf(button), "", icon, color, 16);
    }

    /// <summary>A section with a row of tiles. Returns the room above them, for a stepper.</summary>
    static Cell AddChoices(Node window, Cell cell, string name, Line heading, Icon icon, Color color, (MoveButton, Icon, Line)[] choices)
    {
        var (stepper, tiles) = window.AddSection(cell, name, heading, icon, color).CutTop(42, gap: 8);
        // There are as many columns as choices, so Zip drops none: four tiles for Times, five for
        // Weathers.
        foreach (var ((button, mark, words), place) in choices.Zip(tiles.Columns(choices.Length, gap: 6)))
            window.AddTile(NameOf(button), "", mark, color, 16).In(place).Saying(words);
        // Of the 450 units of the right half, the section takes 10 and this 90 at either side,
        // which leaves the stepper 250.
        return stepper.Inset(90, 0);
    }
}
