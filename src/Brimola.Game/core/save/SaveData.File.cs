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

        bool mustSetAside;

        public SaveDataBase(string path, string fileName)
        {
            (this.path, this.fileName) = (path, fileName);
            try
            {
                if (File.Exists(FullPath))
                    Read(File.ReadAllBytes(FullPath));
            }
            catch (Exception error) when (error is JsonException or CryptographicException or ArgumentException || SafeFile.IsDiskFailure(error))
            {
                Log.Warning($"The save file cannot be read, so the game starts afresh: {error.Message}");
                mustSetAside = true;
                TryOnDisk(SetAsideIfNeeded);
            }
        }

        string FullPath => path + fileName;

        public string? GetJsonString(string key) => saveDictionary.GetValueOrDefault(keyCheck(key));

        /// <summary>Drops one unreadable record. The others stay, and the file that still holds it is kept under another name.</summary>
        public void GiveUpRecord(string key, Exception error)
        {
            Log.Warning($"The saved record \"{key}\" cannot be read: {error.Message}");
            saveDictionary.Remove(key);
            mustSetAside = true;
        }

        public bool Save()
        {
            var wrapper = new Serialization<string, string> { keys = [.. saveDictionary.Keys], values = [.. saveDictionary.Values] };
            byte[] content = Crypt.EncryptB(JsonSerializer.Serialize(wrapper, Json));
            return TryOnDisk(() =>
            {
                SetAsideIfNeeded();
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
                Log.Warning($"The save file cannot be written: {error.Message}");
                return false;
            }
        }

        void Read(byte[] content)
        {
            var wrapper = JsonSerializer.Deserialize<Serialization<string, string>>(Crypt.DecryptB(content).TrimEnd('\0'), Json);
            if (wrapper is not { keys: { } keys, values: { } values })
                throw new JsonException("The keys or the values are missing.");
            foreach (var (key, value) in keys.Zip(values))
            {
                if (key is not null && value is not null)
                    saveDictionary[key] = value;
            }
        }

        void SetAsideIfNeeded()
        {
            if (mustSetAside && File.Exists(FullPath))
                Log.Warning($"The old save file is kept as {SafeFile.SetAside(FullPath)}.");
            mustSetAside = false;
        }
    }
}
