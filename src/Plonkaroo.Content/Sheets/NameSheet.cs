/*
 * Asks for a name and answers with the trimmed text, or with null when the sheet is cancelled or
 * destroyed unanswered. The join button and the Enter key both end in Accept, and both want a name
 * that is not empty.
 */
using static Plonkaroo.Content.Kit;

namespace Plonkaroo.Content;

/// <summary>The social login, which only asks for the name that friends will see.</summary>
public sealed class NameSheet(Action<bool> closed) : Sheet(closed)
{
    private const int LongestName = 16;

    private TextInput _input = null!;
    private StandardButton _join = null!;

    private string Name => _input.Text.Trim();

    public static RectNode Build(Action<string?> closed)
    {
        // Declared first because the callback below captures it. The callback reads Name only when
        // the sheet answers, and by then the variable is set. Close answers before its fade
        // destroys the node, so the input can still be read.
        NameSheet sheet = null!;
        sheet = new NameSheet(accepted => closed(accepted ? sheet.Name : null));
        return sheet.On(Dimmer("name_sheet").Holding(
            Frame("frame", (600, 640), [
                .. Ribbon("sheet.name.title"),
                Well("well", (480, 200), (0, 150), [
                    Icon("left", "skin_0003", (126, 138), (-140, -14)).Turned(8),
                    Icon("right", "skin_0012", (126, 138), (140, -14)).Turned(-8),
                    Icon("hero", "skin_0000", (168, 184), (0, 4))]),
                Label("question", Style.Strong, "sheet.name.question", (500, 44), (0, 6)),
                Input("name", "sheet.name.hint", sheet.Validate, at: (0, -66), icon: "icon_user", maxLength: LongestName),
                Label("note", Style.Note, "sheet.name.note", (490, 100), (0, -172)),
                CloseButton(sheet.Cancel),
                Button("join", Tone.Green, "sheet.name.join", sheet.Accept, (320, 112))
                    .Pin(Edge.Bottom, 0, 8).Into(out sheet._join)])));
    }

    protected override void OnCreate()
    {
        // The base method starts the opening; without this call the sheet would stay at alpha 0.
        base.OnCreate();
        _input = Node.GetAll<TextInput>()[0];
    }

    protected override void OnStart()
    {
        // The input calls Validate itself later on; this first call sets the join button before
        // anything is typed.
        Validate();
        _input.Focus();
    }

    protected override void OnUpdate()
    {
        // Enter does not pass through the button, so what would stop a press is tested here as
        // well.
        if (Name.Length > 0 && _join.IsInteractable && Keyboard.Strokes.Any(stroke => stroke.Key == EditKey.Enter))
            Accept();
    }

    /// <summary>
    /// Name is trimmed, so spaces alone count as empty.
    /// </summary>
    private void Validate() => _join.disabledAndClickable = Name.Length == 0;
}
