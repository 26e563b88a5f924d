using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Brimola.Game;

namespace Brimola.Desktop.Startup;

/// <summary>One JSON object: "lang", "data" and "scene" as on the command line, and any member of <see cref="GameSettings"/>.</summary>
public sealed record SettingsFile(string? Lang = null, string? Data = null, string? Scene = null)
{
    public const string DefaultName = "settings.json";

    public GameSettings Settings { get; private init; } = new();

    /// <exception cref="StartupException">The file is missing, is not such an object, or holds an unknown or ill-typed member.</exception>
    public static SettingsFile Read(string path)
    {
        try
        {
            var lenient = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
            JsonObject members = JsonNode.Parse(Text(SafeFile.ReadSmall(path)), null, lenient) as JsonObject ?? throw new JsonException();
            var file = new SettingsFile(Take(members, "lang"), Take(members, "data"), Take(members, "scene"));
            return file with { Settings = ReadSettings(members) };
        }
        catch (JsonException error)
        {
            throw Unreadable(path, error switch
            {
                { Path: ['$', '.', .. var member] } => $"\"{Log.Escape(member)}\" is no setting, or its value is of the wrong kind.",
                { LineNumber: long line } => $"line {line + 1} is not valid JSON.",
                _ => "it must hold one JSON object.",
            });
        }
        catch (Exception error) when (error is ArgumentException || SafeFile.IsDiskFailure(error))
        {
            throw Unreadable(path, error.Message);
        }
    }

    /// <summary>Decoded as a text file is, by its byte order mark or else as UTF-8.</summary>
    static string Text(byte[] content)
    {
        using var reader = new StreamReader(new MemoryStream(content));
        return reader.ReadToEnd();
    }

    static GameSettings ReadSettings(JsonObject members) => members.Deserialize<GameSettings>(new JsonSerializerOptions
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    })!;

    /// <summary>Takes a text out. Any other value stays, to be reported with the unknown members.</summary>
    static string? Take(JsonObject members, string name) =>
        members[name] is JsonValue value && value.TryGetValue(out string? text) && members.Remove(name) ? text : null;

    static StartupException Unreadable(string path, string reason) => new($"Cannot read the settings file {path}: {reason}");
}
