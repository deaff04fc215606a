using System.Text.Json.Nodes;

namespace Plonkaroo;

/// <summary>Reads a script's reply without trusting it: a value of the wrong kind counts as absent.</summary>
public static class ScriptReply
{
    public static string? text(this JsonObject a_reply, string a_key) => _text(a_reply[a_key]);

    public static int? number(this JsonObject a_reply, string a_key) =>
        a_reply[a_key] is JsonValue value ? Numbers.parse(value.ToString()) : null;

    public static List<string> texts(this JsonObject a_reply, string a_key) =>
        a_reply[a_key] is JsonArray items ? [.. items.Select(_text).OfType<string>()] : [];

    /// <summary>The failure text, or null when the script succeeded. The key alone, whatever its value, is a failure.</summary>
    public static string? failure(this JsonObject a_reply) =>
        a_reply.TryGetPropertyValue("error", out var error) ? error?.ToString() ?? "error" : null;

    private static string? _text(JsonNode? a_node) =>
        a_node is JsonValue value && value.TryGetValue(out string? text) ? text : null;
}
