using System.Security.Cryptography;
using System.Text.Json;

namespace Brimola.Game;

public static partial class SaveData
{
    /// <summary>The save file and its content. A file that cannot be read is never overwritten: it is set aside first.</summary>
    sealed class SaveDataBase
    {
        public readonly string path;
        public readonly string fileName;
        public readonly OrderedDictionary<string, string> saveDictionary = [];

        /// <summary>The file could not be read at all, nor renamed at once.</summary>
        bool mustSetAside;

        /// <summary>A record of the file could not be read. The file is copied before it is replaced.</summary>
        bool mustKeepCopy;

        public SaveDataBase(string path, string fileName)
        {
            (this.path, this.fileName) = (path, fileName);
            try
            {
                if (Path.Exists(FullPath))
                    Read(SafeFile.ReadSmall(FullPath));
            }
            catch (Exception error) when (error is JsonException or CryptographicException or ArgumentException || SafeFile.IsDiskFailure(error))
            {
                Log.Warning($"The save file cannot be read, so the game starts afresh: {Log.Escape(error.Message)}");
                mustSetAside = true;
                TryOnDisk(SetAsideIfNeeded);
            }
        }

        string FullPath => path + fileName;

        public string? GetJsonString(string key) => saveDictionary.GetValueOrDefault(keyCheck(key));

        /// <summary>Drops one unreadable record. The others stay, and the file that still holds it is kept under another name.</summary>
        public void GiveUpRecord(string key, Exception error)
        {
            Log.Warning($"The saved record \"{Log.Escape(key)}\" cannot be read: {Log.Escape(error.Message)}");
            saveDictionary.Remove(key);
            mustKeepCopy = true;
        }

        public bool Save()
        {
            var wrapper = new Serialization<string, string> { keys = [.. saveDictionary.Keys], values = [.. saveDictionary.Values] };
            byte[] content = Crypt.EncryptB(JsonSerializer.Serialize(wrapper, Json));
            return TryOnDisk(() =>
            {
                SetAsideIfNeeded();
                KeepCopyIfNeeded();
                SafeFile.Write(FullPath, content);
            });
        }

        static bool TryOnDisk(Action change)
        {
            try
            {
                change();
                return true;
            }
            catch (Exception error) when (SafeFile.IsDiskFailure(error))
            {
                Log.Warning($"The save file cannot be written: {Log.Escape(error.Message)}");
                return false;
            }
        }

        /// <summary>
        /// Takes the file only as a store writes it, bar lists of keys and values of different lengths, whose pairs are read
        /// and whose file is copied before the next save replaces it. Anything else is unreadable as a whole: a record that
        /// could not be placed would otherwise be dropped by the next save.
        /// </summary>
        void Read(byte[] content)
        {
            using JsonDocument document = JsonDocument.Parse(Crypt.DecryptB(content).TrimEnd('\0'));
            JsonElement root = document.RootElement;
            JsonProperty[] members = root.ValueKind == JsonValueKind.Object ? [.. root.EnumerateObject()] : [];
            if (members is not [{ Name: "keys" } keys, { Name: "values" } values])
                throw new JsonException("It does not hold just the keys and then the values.");

            string[] keyTexts = Texts(keys.Value), valueTexts = Texts(values.Value);
            if (keyTexts.Length != valueTexts.Length)
            {
                Log.Warning($"The save file holds {keyTexts.Length} keys but {valueTexts.Length} values: only the pairs are read.");
                mustKeepCopy = true;
            }

            var read = new OrderedDictionary<string, string>();
            foreach (var (key, value) in keyTexts.Zip(valueTexts))
            {
                if (key.Length == 0 || !read.TryAdd(key, value))
                    throw new JsonException("A key is empty or repeated.");
            }

            foreach (var (key, value) in read)
                saveDictionary[key] = value;
        }

        static string[] Texts(JsonElement list) =>
            list.ValueKind == JsonValueKind.Array && list.EnumerateArray().All(entry => entry.ValueKind == JsonValueKind.String)
                ? [.. list.EnumerateArray().Select(Text)]
                : throw new JsonException("The keys and the values must be lists of texts.");

        static string Text(JsonElement entry)
        {
            try
            {
                return entry.GetString()!;
            }
            catch (InvalidOperationException error)
            {
                // Half a surrogate pair, escaped: valid JSON, but no text.
                throw new JsonException("A key or a value is no text.", error);
            }
        }

        void SetAsideIfNeeded()
        {
            if (mustSetAside && Path.Exists(FullPath))
                Log.Warning($"The old save file is kept as {Log.Escape(SafeFile.SetAside(FullPath))}.");
            mustSetAside = false;
        }

        void KeepCopyIfNeeded()
        {
            if (mustKeepCopy && Path.Exists(FullPath))
                Log.Warning($"The old save file is kept as {Log.Escape(SafeFile.CopyAside(FullPath))}.");
            mustKeepCopy = false;
        }
    }
}
