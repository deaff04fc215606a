using Plonkaroo.Content;
using Plonkaroo.Desktop;
using static Plonkaroo.Content.Kit;

namespace Plonkaroo.Playtest;

/// <summary>Contact sheets of the levels as the game draws them: one for each world and mode, five levels to a row.</summary>
internal static class LevelSheets
{
    private const int PerRow = 5;
    private const float Gap = 3;

    private static readonly PixelSize Size = new(1680, 2240);

    /// <summary>What a cell shows, in playfield units: the field and its walls, with the caption where the paddle would be.</summary>
    private static readonly Rect View = new(-7.5f, -2, 15, 20);

    public static void Save(IEnumerable<LevelId> levels, string folder)
    {
        using var viewer = new Viewer(new DriverOptions().Size) { Folder = folder };
        using var game = new Driver(new DriverOptions { Size = Size, Viewer = viewer });
        game.StartLevel(new LevelId(1, Global.TUTO_LEVELS + 1));
        var caption = Caption();
        foreach (var levelsOfSheet in levels.GroupBy(level => $"world-{level.World}{(level.Hard ? "-hard" : "")}"))
        {
            var sheet = new DrawList { Background = Color.Black };
            foreach (var (place, level) in levelsOfSheet.Index())
            {
                caption.Text = Path.GetFileNameWithoutExtension(GameRecords.LevelFiles(level.World - 1, level.Hard)[level.Number - 1]);
                Show(game, level);
                caption.Node.WorldPosition = OnScreen(new Vector2(0, 1));
                Paste(game.Draw(), Rect.Between(OnScreen(View.Min), OnScreen(View.Max)), sheet, Cell(place));
            }
            viewer.Save(sheet, levelsOfSheet.Key);
            Console.WriteLine(Path.Combine(folder, levelsOfSheet.Key + ".png"));
        }
    }

    /// <summary>Hides the paddle and the interface, and puts one label in their place.</summary>
    private static Label Caption()
    {
        Game.instance.clearSession();
        Core.instance.ui_canvas.Active = false;
        return Stage.Scene.AddChild(Canvas.Create("sheet")).AddChild(Label("caption", Style.Title, size: (680, 90))).Get<Label>();
    }

    // Drawn at once, before the night falls.
    private static void Show(Driver game, LevelId level)
    {
        var play = Game.instance;
        (play.world, play.levelInWorld, play.hardcore) = (level.World - 1, level.Number - 1, level.Hard);
        Worlds.instance.loadWorld(true);
        game.WaitUntil(() => Worlds.instance.isLoaded(play.dataWorld.id));
        game.Wait(0.5);
        play.loadLevel(true);
        game.Step();
    }

    private static Vector2 OnScreen(Vector2 point) => Camera.Main!.WorldToScreen(Game.instance.playzone.ToWorld(point));

    private static Rect Cell(int place)
    {
        var size = Screen.Size / PerRow;
        var corner = new Vector2(place % PerRow, PerRow - 1 - place / PerRow) * size;
        return new Rect(corner + new Vector2(Gap), size - new Vector2(2 * Gap));
    }

    /// <summary>Adds a part of one picture to another, shrunk.</summary>
    private static void Paste(DrawList picture, Rect part, DrawList sheet, Rect cell)
    {
        Vertex Moved(Vertex vertex) => vertex with { Position = cell.Center + (vertex.Position - part.Center) * cell.Width / part.Width };

        sheet.Clip = cell;
        foreach (var call in picture.Calls)
        {
            sheet.Use(call.Texture, call.Material);
            for (int at = call.First; at < call.First + call.Count; at += 3)
                sheet.AddTriangle(Moved(picture.Vertices[at]), Moved(picture.Vertices[at + 1]), Moved(picture.Vertices[at + 2]));
        }
    }
}
