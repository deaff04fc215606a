namespace Plonkaroo.Playtest;

public sealed partial class Driver
{
    private static readonly (string Popup, string Button)[] Prompts = [("PopupConsent", "ok"), ("PopupExplain", "next")];

    /// <summary>Gives consent and reads to the end of any slide show, also one that is only about to open.</summary>
    public void AnswerPrompts()
    {
        Wait(2 * Global.FX_UI_FADE);
        WaitUntil(() =>
        {
            if (Prompts.Select(prompt => $"{prompt.Popup}/{prompt.Button}").FirstOrDefault(CanPress) is { } button)
                Press(button);
            return !Prompts.Any(prompt => Shows(prompt.Popup));
        });
    }
}
