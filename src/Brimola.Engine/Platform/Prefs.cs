using System.Text;
using System.Text.Json;

namespace Brimola.Engine;

/// <summary>Integers and short texts kept by key between runs. Every change is on disk when the call returns.</summary>
public static class Prefs
{
    const string FileName = "preferences.json";

    static readonly Dictionary<string, object> values = [];
    static string? loadedFolder;

    /// <summary>False while an unreadable file is still in the way: it may be the player's only copy.</summary>
    static bool mayWrite;

    /// <summary>The disk refused the last write, which the end of the run tries again.</summary>
    static bool isUnsaved;

    static Prefs() => World.Quitting += () =>
    {
        if (isUnsaved && loadedFolder == App.DataFolder)
            Save();
    };

    static string FilePath => Path.Combine(App.DataFolder, FileName);

    static Dictionary<string, object> Values
    {
        get
        {
            if (loadedFolder != App.DataFolder)
                Load();
            return values;
        }
    }

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) is int value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    /// <returns>Whether the preferences are on disk as they now stand: false if the disk refused them.</returns>
    public static bool SetInt(string key, int value) => Set(key, value);

    /// <inheritdoc cref="SetInt"/>
    public static bool SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            Save();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        Save();
    }

    static bool Set(string key, object value)
    {
        if (!value.Equals(Values.GetValueOrDefault(key)))
        {
            values[key] = value;
            Save();
        }

        return mayWrite && !isUnsaved;
    }

    static void Load()
    {
        loadedFolder = App.DataFolder;
        (mayWrite, isUnsaved) = (true, false);
        values.Clear();
        if (!Path.Exists(FilePath))
            return;

        try
        {
            using JsonDocument document = JsonDocument.Parse(WithoutByteOrderMark(SafeFile.ReadSmall(FilePath)));
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                object value = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
                // Which of two values is the player's cannot be told, and the next write would keep only one.
                if (!values.TryAdd(entry.Name, value))
                    throw new JsonException("A key is there twice.");
            }
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or FormatException || SafeFile.IsDiskFailure(error))
        {
            values.Clear();
            SetFileAside();
        }
    }

    /// <summary>The content after the mark that some editors put at the start of a UTF-8 file. It is not written back.</summary>
    static ReadOnlyMemory<byte> WithoutByteOrderMark(byte[] content) =>
        content.AsMemory(content.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0);

    static void SetFileAside()
    {
        try
        {
            Log.Warning($"The preferences could not be read and were kept as {Log.Escape(SafeFile.SetAside(FilePath))}");
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            mayWrite = false;
            Log.Warning($"The preferences can be neither read nor moved, so changes will not be kept: {Log.Escape(error.Message)}");
        }
    }

    static void Save()
    {
        if (!mayWrite)
            return;

        try
        {
            SafeFile.Write(FilePath, Serialize());
            isUnsaved = false;
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            isUnsaved = true;
            Log.Warning($"The preferences could not be saved: {Log.Escape(error.Message)}");
        }
    }

    // Written by hand because the reflecting serialiser takes several frames to warm up.
    static byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach ((string key, object value) in values)
        {
            if (value is int number)
                writer.WriteNumber(key, number);
            else
                writer.WriteString(key, (string)value);
        }

        writer.WriteEndObject();
        writer.Flush();
        return buffer.ToArray();
    }
}
