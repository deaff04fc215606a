using System.CommandLine;
using Plonkaroo.Desktop;
using Raylib_cs;

namespace Plonkaroo.Playtest;

/// <summary>
/// The baseline of the benchmark: the same window on the same machine, drawing one backdrop with the library alone.
/// It is a hidden verb too, so that its start and its memory can be measured in a process of its own.
/// </summary>
internal sealed class BareWindow : IVerb
{
    public const string Verb = "bare-window";

    public static Texture2D LoadBackdrop(string file)
    {
        var backdrop = Raylib.LoadTexture(file);
        Raylib.SetTextureFilter(backdrop, TextureFilter.Bilinear);
        return backdrop;
    }

    public static void DrawFrame(Texture2D backdrop)
    {
        var whole = new Rectangle(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.DrawTexturePro(backdrop, new Rectangle(0, 0, backdrop.Width, backdrop.Height), whole, default, 0, Raylib_cs.Color.White);
        Raylib.EndDrawing();
    }

    public Command Describe()
    {
        var picture = new Argument<string>("picture");
        var folder = new Option<string>("--data-dir") { Required = true };
        var size = PixelSize.Option("The size of the window");
        var command = new Command(Verb) { picture, folder, size };
        command.Hidden = true;
        command.SetAction(given =>
        {
            using var log = new RollingLog(given.GetRequiredValue(folder));
            using var window = new Window(given.GetValue(size));
            var backdrop = LoadBackdrop(given.GetRequiredValue(picture));
            DrawFrame(backdrop);
            EngineLog.Info(GameLoop.FirstFrameLine);
            while (!window.CloseRequested)
                DrawFrame(backdrop);
        });
        return command;
    }
}
