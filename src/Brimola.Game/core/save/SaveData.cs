using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brimola.Game;

/// <summary>The save store: texts by key, read once from the save file. Nothing reaches the disk before <see cref="Save"/>.</summary>
public static partial class SaveData
{
    static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        // A stray NaN must not make the whole game unsaveable; reading tidies it away.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        // A field given twice holds two values, and which is the player's cannot be told.
        AllowDuplicateProperties = false,
        // The records are described when the game is compiled, which spares their first save a pause for reflection.
        TypeInfoResolver = JsonTypeInfoResolver.Combine(Records.Default, new DefaultJsonTypeInfoResolver()),
    };

    [JsonSourceGenerationOptions(IncludeFields = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    [JsonSerializable(typeof(Main.envData))]
    [JsonSerializable(typeof(Main.missionData))]
    [JsonSerializable(typeof(Main.user))]
    [JsonSerializable(typeof(Serialization<string, string>))]
    sealed partial class Records : JsonSerializerContext;

    static SaveDataBase? savedatabase;

    // The last save of a run, which also makes one that the disk refused earlier. A store of another folder is no longer in use.
    static SaveData() => World.Quitting += () =>
    {
        if (savedatabase?.path == Folder)
            savedatabase.Save();
    };

    static string Folder => App.DataFolder + "/";

    static SaveDataBase Store
    {
        get
        {
            if (savedatabase?.path != Folder)
                savedatabase = new SaveDataBase(Folder, $"{App.CompanyName}.{App.ProductName}.savedata.json");
            return savedatabase;
        }
    }

    public static void SetString(string key, string value) => Store.saveDictionary[keyCheck(key)] = value;

    public static string GetString(string key, string fallback) => Store.GetJsonString(key) ?? fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString());

    public static int GetInt(string key, int fallback) =>
        Store.GetJsonString(key) is not { } text ? fallback : int.TryParse(text, out int value) ? value : 0;

    public static void SetFloat(string key, float value) => SetString(key, value.ToText("R"));

    public static float GetFloat(string key, float fallback) =>
        Store.GetJsonString(key) is not { } text ? fallback : FloatText.TryParse(text, out float value) ? value : 0;

    public static void SetClass<T>(string key, T record) where T : class => SetString(key, JsonSerializer.Serialize(record, Json));

    /// <summary>The stored record, or <paramref name="fallback"/> if there is none that can be read.</summary>
    public static T GetClass<T>(string key, T fallback) where T : class
    {
        if (Store.GetJsonString(key) is not { } text)
            return fallback;
        try
        {
            return JsonSerializer.Deserialize<T>(text, Json) ?? throw new JsonException("It is null.");
        }
        catch (JsonException error)
        {
            Store.GiveUpRecord(key, error);
            return fallback;
        }
    }

    public static void SetList<T>(string key, List<T> list) => SetClass(key, new Serialization<T> { target = list });

    public static List<T> GetList<T>(string key, List<T> fallback) => GetClass(key, new Serialization<T>()).target ?? fallback;

    public static void Remove(string key) => Store.saveDictionary.Remove(keyCheck(key));

    public static void Clear() => Store.saveDictionary.Clear();

    public static bool ContainsKey(string key) => Store.saveDictionary.ContainsKey(key);

    public static List<string> Keys() => [.. Store.saveDictionary.Keys];

    /// <summary>Rewrites the whole file. False if the disk refused, in which case the old file is intact.</summary>
    public static bool Save() => Store.Save();

    static string keyCheck(string key) => string.IsNullOrEmpty(key) ? throw new ArgumentException("invalid key!!") : key;

    /// <summary>A list as it is stored.</summary>
    sealed class Serialization<T>
    {
        public List<T>? target;
    }

    /// <summary>A map as it is stored.</summary>
    sealed class Serialization<TKey, TValue>
    {
        public List<TKey?>? keys;
        public List<TValue?>? values;
    }
}
