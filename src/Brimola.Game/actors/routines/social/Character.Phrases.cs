namespace Brimola.Game;

// What is said in conversations. In Japanese boys have their own wording (b_); the default mode (E) has one for all.
public sealed partial class Character
{
    // Replies to praise.
    static readonly string[] good = ["またまたあ", "ほんとにい？", "うれしい", "もっと言って", "ありがとう"];
    static readonly string[] b_good = ["またまた", "ほんとに？", "うれしいな", "もっと言ってよ", "ありがとう"];
    static readonly string[] goodE = ["没有这样的事情.", "真的吗\n谢谢", "我很高兴.", "多说几句.", "非常感谢。."];

    // Replies to insults.
    static readonly string[] bad = ["ひどい", "まじで言ってる？", "なにそれ？", "うざ", "きも", "いいかげんにして"];
    static readonly string[] b_bad = ["ひでえ", "まじで言ってる？", "なにそれ？", "うざ", "きも", "いいかげんにしろ"];
    static readonly string[] badE = ["可怕的.", "你是认真的吗?", "那是什么？", "烦人的.", "令人厌恶的.", "够了."];

    // Compliments. The last is the only one that staff give or get.
    static readonly string[] good2 =
        ["かわいいね", "かわいい髪型ね", "元気そう", "君かわいいね", "美人", "素敵ね", "きれい", "好き", "・・・好き", "頭良いね"];
    static readonly string[] b_good2 =
        ["かわいいね", "かわいい髪型だね", "元気そう", "君かわいいね", "美人", "素敵だね", "きれいだよ", "好きだよ", "・・・好きだ", "頭良いね"];
    static readonly string[] good2E =
    [
        "你看起来很可爱", "你的发型很可爱.", "你看起来很有精神", "你真可爱", "你看起来很漂亮", "你很可爱", "你今天看起来不错", "我喜欢你",
        "…我爱你", "你很聪明",
    ];

    // Insults.
    static readonly string[] bad2 =
        ["ブス", "きもい", "ださ", "大飯ぐらい", "あっち行ってよ", "うざ", "寝ぐせついてるよ", "きらい", "バカ", "あほ", "ばーか", "ださだだじゃん"];
    static readonly string[] b_bad2 =
        ["ブス", "きもい", "ださ", "大飯ぐらい", "あっち行けよ", "うざ", "寝ぐせついてるぜ", "きらいだ", "バカ", "あほ", "ばーか", "ださだだじゃん"];
    static readonly string[] bad2E =
    [
        "你很丑", "令人厌恶的", "这不合理.", "你真能吃。", "走开", "太烦人了", "你头发乱了", "我恨你", "你是个傻瓜", "你真愚蠢", "你这个白痴",
        "不合理的",
    ];

    string[] Phrases(string[] girls, string[] boys, string[] defaultMode) => Line.Pick(IsMale ? boys : girls, defaultMode);

    string ComplimentFor(Character listener)
    {
        string[] compliments = Phrases(good2, b_good2, good2E);
        return type == ActorType.Student && listener.type == ActorType.Student ? Rng.Pick(compliments) : compliments[^1];
    }

    string ReplyTo(float praise) => Rng.Pick(praise > 0 ? Phrases(good, b_good, goodE) : Phrases(bad, b_bad, badE));
}
