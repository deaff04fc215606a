/*
 * Builds one heart and the three state machines that run side by side in its animator. Presence
 * moves the body and the flash, Gilding swaps the face's sprite, and Armour handles the steel, so
 * a gold or armoured heart can still beat, arrive or fall. Clips find their nodes by path from the
 * root that Create returns, so names there and in the constants must change together.
 */
namespace Plonkaroo.Content;

/// <summary>One heart of a run over its empty socket. Being there, being gold and wearing steel are animated apart.</summary>
public static class HeartTemplate
{
    private const float Size = 80;
    private const string Body = "body";
    private const string Face = "body/beat/face";
    private const string Steel = "body/beat/steel";

    /// <summary>
    /// The idle beat scales "beat", a child of the body, so it stays apart from the scaling that
    /// "add" and "loose" do on the body itself. Those two play once and pass on to "shown" and
    /// "hidden".
    /// </summary>
    private static readonly StateMachine Presence = new StateMachine()
        .State("shown", new Clip(2.4f, loop: true)
            .Scale("body/beat", (0, 1), (0.12f, 1.09f), (0.26f, 1), (0.38f, 1.06f), (0.6f, 1)))
        .State("hidden", new Clip(0).Active(Body, (0, false)))
        .State("add", next: "shown", clip: Flash(0.55f)
            .Scale(Body, (0, 0), (0.22f, 1.5f, Ease.OutCubic), (0.4f, 0.9f), (0.55f, 1)))
        .State("loose", next: "hidden", clip: Flash(0.9f)
            .Scale(Body, (0, 1), (0.12f, 1.45f, Ease.OutCubic), (0.4f, 1.3f), (0.9f, 1))
            .Turn(Body, (0.1f, 0), (0.17f, 14), (0.25f, -14), (0.33f, 10), (0.4f, 0), (0.9f, -70, Ease.InQuad))
            .MoveY(Body, (0.4f, 0), (0.9f, -190, Ease.InQuad))
            .Alpha(Body, (0.65f, 1), (0.9f, 0)))
        .On("show", "shown").On("hide", "hidden").On("add", "add").On("loose", "loose");

    private static readonly StateMachine Gilding = new StateMachine()
        .State("red")
        .State("gold", new Clip(0).Sprites(Face, (0, "icon_heart_gold")))
        .When("gold", true, "gold").When("gold", false, "red");

    /// <summary>
    /// Steel counts down from 2. Going from 1 to 0 plays "shed" before "bare", while 2 to 0 goes
    /// straight to "bare". The "whole" plate drops from 2.2 times its size during the last 0.2
    /// seconds of the delay.
    /// </summary>
    private static readonly StateMachine Armour = new StateMachine()
        .State("bare")
        .State("whole", Wearing("icon_heart_steel2", Global.SD_HEART_STEEL_ADD_DELAY + 0.3f)
            .Alpha(Steel, (Global.SD_HEART_STEEL_ADD_DELAY - 0.2f, 0), (Global.SD_HEART_STEEL_ADD_DELAY, 1))
            .Scale(Steel, (Global.SD_HEART_STEEL_ADD_DELAY - 0.2f, 2.2f), (Global.SD_HEART_STEEL_ADD_DELAY, 1, Ease.InQuad)))
        .State("dented", Wearing("icon_heart_steel1", 0.4f)
            .Scale(Steel, (0, 1.45f), (0.4f, 1))
            .Turn(Steel, (0, 0), (0.08f, 14), (0.18f, -12), (0.28f, 7), (0.4f, 0)))
        .State("shed", next: "bare", clip: Wearing("icon_heart_steel1", 0.45f)
            .Scale(Steel, (0, 1), (0.45f, 2, Ease.OutCubic))
            .Alpha(Steel, (0, 1), (0.45f, 0)))
        .When("steel", 2, "whole").When("steel", 1, "dented")
        .When("steel", 0, "shed", from: "dented").When("steel", 0, "bare", from: "whole");

    /// <summary>
    /// The body's group lets one alpha fade face and steel together. The socket lies outside the
    /// body and stays when the heart goes.
    /// </summary>
    public static RectNode Create(string name) => Group(name, Size, [
        Icon("socket", "icon_heart_empty", Size),
        Picture("flash", "glow", Size * 2).Tinted(Palette.Berry.WithAlpha(0)),
        Group(Body, Size, [
            Group("beat", Size, [Icon("face", "icon_heart", Size), Icon("steel", "icon_heart_steel2", Size).Hidden()])])
            .With(new CanvasGroup())])
        .With(new Animator(Presence, Gilding, Armour));

    /// <summary>
    /// The glow has faded by 0.5 seconds, so a length should not be shorter; the callers pass 0.55
    /// and 0.9.
    /// </summary>
    private static Clip Flash(float length) => new Clip(length).Alpha("flash", (0, 0), (0.1f, 1), (0.5f, 0));

    /// <summary>
    /// Steel starts hidden, so each clip that shows it has to activate it first.
    /// </summary>
    private static Clip Wearing(string sprite, float length) =>
        new Clip(length).Active(Steel, (0, true)).Sprites(Steel, (0, sprite));
}
