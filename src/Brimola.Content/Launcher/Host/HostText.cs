/*
 * Holds the host's wording in four languages and chooses among them when it is shown. Pick asks
 * for the system's language first, so Japanese or Spanish wins whatever the launcher's preference
 * says. On other systems a stored preference for English gives the English alone, and anything
 * else gives the Chinese, the separator and the English. HostPages and PlaceholderVideo call Pick
 * while they build their nodes, so text already on screen stays as it was until its dialog is
 * built again.
 */
using Brimola.Game.Launcher;

namespace Brimola.Content.Launcher;

/// <summary>A text of the desktop host. It follows the system's language, and else the launcher's.</summary>
public sealed record HostText(string Chinese, string English, string Japanese, string Spanish)
{
    /// <summary>
    /// The order is Chinese, English, Japanese, Spanish. All four are strings, so the compiler does
    /// not notice two that are swapped. Titles use the default separator, which puts "奖励视频 Reward
    /// video" on one line, so both halves have to be short.
    /// </summary>
    public static readonly HostText VideoTitle = new("奖励视频", "Reward video", "リワード動画", "Vídeo con recompensa");
    public static readonly HostText Cancel = new("取消", "Cancel", "キャンセル", "Cancelar");
    public static readonly HostText PrivacyTitle = new("隐私政策", "Privacy policy", "プライバシーポリシー", "Política de privacidad");
    public static readonly HostText MoreGamesTitle = new("更多游戏", "More games", "ほかのゲーム", "Más juegos");

    public static readonly HostText VideoHint = new(
        "奖励马上就到！", "Your reward is on its way!", "もうすぐごほうびが届きます！", "¡Tu recompensa está en camino!");

    public static readonly HostText NoVideo = new(
        "暂时没有视频。", "No video is available.", "いま見られる動画はありません。", "No hay ningún vídeo disponible.");

    /// <summary>
    /// Picked with a line break as separator, so the Chinese and the English stand on lines of
    /// their own.
    /// </summary>
    public static readonly HostText WriteToUs = new(
        "遇到问题？请写信给我们。", "Something wrong? Write to us.", "お困りのときはご連絡ください。", "¿Algún problema? Escríbenos.");

    public static readonly HostText MoreGames = new(
        "这个版本包含两款游戏：校园生活和豆豆闯关，都可以从主菜单开始。",
        "This edition holds two games, school life and the bean platformer. Both start from the main menu.",
        "この版には学園生活と豆のアクションの二つのゲームが入っています。どちらもメインメニューから遊べます。",
        "Esta edición incluye dos juegos: la vida escolar y las plataformas. Ambos se inician desde el menú principal.");

    /// <summary>
    /// HostPages makes one paragraph of each entry, in this order. The wording states what the game
    /// stores and sends, so it has to change together with that behaviour.
    /// </summary>
    public static readonly HostText[] Privacy =
    [
        new("本游戏没有账号、广告或统计，不收集个人信息。",
            "This game has no accounts, adverts or analytics, and collects no personal data.",
            "このゲームにはアカウント、広告、解析がなく、個人情報を集めません。",
            "Este juego no tiene cuentas, anuncios ni analíticas, y no recoge datos personales."),
        new("存档和设置只保存在这台电脑上，删除数据文件夹即可清除。",
            "Saved games and settings stay on this computer. Deleting the data folder removes them.",
            "セーブデータと設定はこのパソコンだけに保存されます。データフォルダーを削除すると消えます。",
            "Las partidas y los ajustes se guardan solo en este equipo. Se eliminan al borrar la carpeta de datos."),
        new("只有在设置了中继服务器并使用联机功能时，你输入的名字、聊天内容以及角色的外观和位置才会发送给该服务器和其他玩家。",
            "Only if a relay server is set up and you go online are the name you type, your chat lines and your figure's look and " +
            "position sent to that server and to other players.",
            "中継サーバーを設定してオンライン機能を使ったときだけ、入力した名前、チャット、キャラクターの見た目と位置が" +
            "サーバーとほかのプレイヤーに送られます。",
            "Solo si hay un servidor configurado y te conectas se envían a ese servidor y a otros jugadores el nombre que escribas, " +
            "tus mensajes y el aspecto y la posición de tu personaje."),
    ];

    /// <summary>Chinese comes with its English, after the separator.</summary>
    public string Pick(string separator = " ") => App.Language switch
    {
        SystemLanguage.Japanese => Japanese,
        SystemLanguage.Spanish => Spanish,
        _ when Prefs.GetString(LocalizationManager.PrefKey) == LocalizationManager.english => English,
        _ => Chinese + separator + English,
    };
}
