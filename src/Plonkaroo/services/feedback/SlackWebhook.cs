using System.Text;

namespace Plonkaroo;

/// <summary>Posts a player's feedback to the makers' chat. A failure is logged and the message dropped.</summary>
public static class SlackWebhook
{
    /// <summary>Runs <see cref="IPost"/> on the application object, so that it outlives the popup that asked.</summary>
    public static void post(string a_title, string a_message, string a_email) =>
        Core.instance.StartRoutine(IPost(a_title, a_message, a_email));

    public static IEnumerator<Wait> IPost(string a_title, string a_message, string a_email)
    {
        yield return Wait.NextFrame;
        var body = Encoding.UTF8.GetBytes(_body(a_title, a_message, a_email));
        Services.current.http.post(Services.current.settings.feedbackUrl, "application/json", body, failure =>
        {
            if (failure is not null)
                Log.error($"The feedback could not be posted: {failure}");
        });
    }

    /// <summary>Escapes a text for a JSON string, with the characters that a web page would take for markup.</summary>
    public static string JavaScriptStringEncode(string? a_value) => string.Concat((a_value ?? "").Select(_escape));

    public static string GetHex(Color a_color) =>
        $"#{(int)(a_color.R * 255):X2}{(int)(a_color.G * 255):X2}{(int)(a_color.B * 255):X2}";

    private static string _escape(char a_character) => a_character switch
    {
        '\b' => @"\b",
        '\t' => @"\t",
        '\n' => @"\n",
        '\f' => @"\f",
        '\r' => @"\r",
        '"' or '\\' => $@"\{a_character}",
        < ' ' or '\'' or '<' or '>' => $@"\u{(int)a_character:x4}",
        _ => $"{a_character}",
    };

    private static string _body(string a_title, string a_message, string a_email)
    {
        var reply = _members(("type", "button"), ("text", "Répondre"), ("style", "primary"), ("url", $"mailto:{a_email}"));
        var message = _members(("title", $"Message de {a_email}"), ("text", a_message), ("color", GetHex(Color.Black)));
        return $$"""{{{_members(("text", a_title))}},"attachments": [{{{message}},"actions": [{{{reply}}}]}]}""";
    }

    private static string _members(params (string key, string value)[] a_members) =>
        string.Join(',', a_members.Select(member => $"\"{member.key}\": \"{JavaScriptStringEncode(member.value)}\""));
}
