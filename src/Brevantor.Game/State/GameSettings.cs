using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Brevantor.Game.State;

/// <summary>The shipped settings, with the data folder's own laid over them key by key.</summary>
public static class GameSettings
{
    public const string ShippedName = "SDK Config File";
    public const string FileName = "settings.json";

    private static readonly JsonDocumentOptions HandWritten = new()
    {
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private static readonly JsonSerializerOptions Binding = new()
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
    };

    private static readonly HashSet<string> OverriddenKeys = [];

    private static JsonObject Values => field ??= Load();

    /// <summary>Empty when there is no such setting.</summary>
    public static string Text(string key) => Values[key]?.GetValue<string>() ?? "";

    /// <summary>Fills the fields and properties of a new object from the settings of the same names.</summary>
    public static T Read<T>() => Values.Deserialize<T>(Binding)!;

    /// <summary>True when the value comes from the data folder.</summary>
    public static bool IsOverridden(string key) => Values.ContainsKey(key) && OverriddenKeys.Contains(key);

    private static JsonObject Load()
    {
        var values = JsonNode.Parse(BrevantorGame.Resources.Load(ShippedName)!)!.AsObject();
        foreach (var (key, value) in ReadOverrides())
        {
            if (KindOf(value) is { } kind && kind == KindOf(values[key]))
            {
                values[key] = value!.DeepClone();
                OverriddenKeys.Add(key);
            }
            else
            {
                Log.Warning($"{FileName}: {key} is ignored, as there is no setting of that name and kind.");
            }
        }

        return values;
    }

    private static JsonObject ReadOverrides()
    {
        try
        {
            return JsonNode.Parse(Device.Data.Read(FileName) ?? "{}", documentOptions: HandWritten) as JsonObject
                ?? throw new JsonException();
        }
        catch (JsonException)
        {
            // The parser's message may quote the file, which holds keys and a password.
            Log.Warning($"{FileName} is ignored, as it is not a well-formed JSON object.");
            return [];
        }
    }

    private static JsonValueKind? KindOf(JsonNode? node) =>
        node?.GetValueKind() is JsonValueKind.False ? JsonValueKind.True : node?.GetValueKind();
}
