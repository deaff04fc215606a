using System.Drawing;
using Kind = Plonkaroo.DataBlock.enum_type;

namespace Plonkaroo.Tests;

/// <summary>Finds what is wrong in level texts, which the game itself builds without a word. Sizes are in cells, y down.</summary>
internal sealed class LevelCheck(DataGame data)
{
    private const int Columns = 2 * (int)Global.PLAYGROUND_WIDTH;
    private const int TopRow = 2 * (int)Global.PLAYGROUND_HEIGHT;

    /// <summary>Leaves four units above the paddle.</summary>
    private const int Rows = TopRow - 2 * ((int)Global.PADDLE_TOP + 4);

    /// <summary>Leaves halos for the balls, the paddle and the drops.</summary>
    private const int MostLights = 26;

    private const int NightWorld = 4;
    private const int BallCells = 2;

    /// <summary>The share of their blocks that two levels may have in the same places.</summary>
    private const double MostInCommon = 0.7;

    private readonly List<(string File, HashSet<Rectangle> Layout)> _seen = [];

    /// <summary>Each as "file:line: reason".</summary>
    public List<string> Faults { get; } = [];

    /// <param name="world">From 1.</param>
    public void Check(string file, int world, string[] lines)
    {
        List<Piece> pieces = [];
        foreach (var token in LevelText.read(lines))
        {
            var corner = new Point(token.x + Columns / 2, TopRow - token.y);
            if (!data.blockById.TryGetValue(token.id, out var block))
                Report(file, corner, $"unknown block id at cell {corner.X}");
            else
                pieces.Add(Place(file, world, block, corner, turned: token.angle != 0, pieces));
        }

        if (!pieces.Any(piece => piece.MustGo))
            Report(file, Point.Empty, "nothing to break");
        if (world == NightWorld && pieces.Where(piece => piece.IsLight).ElementAtOrDefault(MostLights) is { } extra)
            Report(file, extra.Box.Location, $"more than {MostLights} lights");

        var reach = Reach([.. pieces.Where(piece => piece.IsWall).Select(piece => piece.Box)]);
        foreach (var piece in pieces.Where(piece => piece.MustGo && !reach.Any(piece.Box.IntersectsWith)))
            Report(file, piece.Box.Location, $"no plain ball can reach {piece.Block.id}");

        CompareWithOthers(file, [.. pieces.Select(piece => piece.Box)]);
    }

    private Piece Place(string file, int world, DataBlock block, Point corner, bool turned, List<Piece> earlier)
    {
        var size = turned ? new Size(block.height, block.width) : new Size(block.width, block.height);
        var box = new Rectangle(corner, size * 2);
        if (block.world != 0 && block.world != world)
            Report(file, corner, $"{block.id} belongs to another world");
        if (!new Rectangle(0, 0, Columns, Rows).Contains(box))
            Report(file, corner, $"{block.id} is outside the field");
        if (earlier.Find(other => other.Box.IntersectsWith(box)) is { } under)
            Report(file, corner, $"{block.id} overlaps {under.Block.id} of line {under.Box.Y + 1}");
        return new Piece(block, box);
    }

    /// <summary>Every place that a ball from below can get to, once the foods are gone.</summary>
    private static HashSet<Rectangle> Reach(Rectangle[] walls)
    {
        var field = new Rectangle(0, 0, Columns, TopRow);
        HashSet<Rectangle> reach = [];
        Stack<Rectangle> open = new([new Rectangle(0, TopRow - BallCells, BallCells, BallCells)]);
        while (open.TryPop(out var ball))
        {
            if (!field.Contains(ball) || walls.Any(ball.IntersectsWith) || !reach.Add(ball))
                continue;
            foreach (var (x, y) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
                open.Push(ball with { X = ball.X + x, Y = ball.Y + y });
        }
        return reach;
    }

    /// <summary>Other foods, a mirror or another height do not make a new level.</summary>
    private void CompareWithOthers(string file, Rectangle[] boxes)
    {
        if (boxes.Length == 0)
            return;
        int top = boxes.Min(box => box.Y);
        var layout = boxes.Select(box => box with { Y = box.Y - top }).ToHashSet();
        var mirrored = layout.Select(box => box with { X = Columns - box.Right }).ToHashSet();
        foreach (var (otherFile, other) in _seen)
        {
            if (Math.Max(other.Count(layout.Contains), other.Count(mirrored.Contains)) > MostInCommon * Math.Max(other.Count, layout.Count))
                Report(file, new Point(0, top), $"too like {otherFile}");
        }
        _seen.Add((file, layout));
    }

    private void Report(string file, Point cell, string reason) => Faults.Add($"{file}:{cell.Y + 1}: {reason}");

    private sealed record Piece(DataBlock Block, Rectangle Box)
    {
        public bool MustGo => Block.type is Kind.standard or Kind.simple or Kind.special;

        public bool IsLight => Block.id.StartsWith("4A") || Block.type == Kind.special || Block.bonus == Plonkaroo.Block.BONUS_ALWAYS;

        /// <summary>A plain ball opens an ice gate, and flies through a flower.</summary>
        public bool IsWall => !MustGo && !Block.id.StartsWith("2A") && !Block.id.StartsWith("3A");
    }
}
