/*
 * Turns the collected rows and legend into the section's cubes, start, enemy spots and camera
 * frame. Measure comes first because Add needs the column count; PlaceCubes then adds a cube for
 * each drawn cell and links alternatives by index, and PlaceMarks checks the remaining marks
 * against the headers. A mistake sets the shared line field before its FormatException is thrown.
 */
namespace Downspire.Content;

public sealed partial class SectionReader
{
    private static readonly Dictionary<char, string> DefaultLegend = Legend.Lines.ToDictionary();

    /// <summary>
    /// Reading order, top row first and left to right, which the pairing of "instead-of" cubes
    /// relies on.
    /// </summary>
    private IEnumerable<(Coord Cell, char Symbol)> Cells =>
        rows.SelectMany((row, y) => row.Cells.Select((symbol, x) => (new Coord(x, y), symbol)));

    private List<Coord> CellsOf(char symbol) => [.. Cells.Where(cell => cell.Symbol == symbol).Select(cell => cell.Cell)];

    private void Measure(int? columns)
    {
        if (rows.Count == 0)
            throw new FormatException("the grid is missing");

        (data.Rows, data.Columns) = (rows.Count, columns ?? rows[0].Cells.Length);
        foreach (var row in rows.Where(row => row.Cells.Length != data.Columns))
            throw Mistake(row.Line, $"the row has {row.Cells.Length} cells instead of {data.Columns}");
    }

    private void PlaceCubes()
    {
        var drawn = Cells.Where(cell => !Legend.IsMark(cell.Symbol)).ToList();
        foreach (var (cell, symbol) in drawn)
            Add(EntryOf(symbol, cell), cell, symbol);

        // The cubes in the grid come first, so that each has the index of its place among the drawn cells.
        foreach (var (index, (cell, symbol)) in drawn.Index())
        {
            var (definedAt, entry) = legend[symbol];
            if (entry.Alternative is { } alternative)
            {
                // Taken before Add, the count is the index that the appended cube will get.
                data.Cubes[index].AlternativeIndex = data.Cubes.Count;
                Add(alternative, cell, symbol);
            }
            else if (entry.InsteadOf is { } other)
            {
                var (own, others) = (CellsOf(symbol), CellsOf(other));
                // Marks are not among the drawn cells, so the lookup below would yield -1 for one;
                // a symbol naming itself would make each cube its own alternative.
                if (own.Count != others.Count || Legend.IsMark(other) || other == symbol)
                    throw Mistake(definedAt, $"every '{symbol}' needs a cube '{other}' of its own to stand instead of");
                // The n-th cell of this symbol pairs with the n-th of the other, whose place in
                // drawn is also its index in data.Cubes.
                data.Cubes[index].AlternativeIndex = drawn.IndexOf((others[own.IndexOf(cell)], other));
            }
        }
    }

    private LegendEntry EntryOf(char symbol, Coord cell)
    {
        if (legend.TryGetValue(symbol, out var known))
            return known.Entry;

        // A default that is missing or malformed is blamed on the row that uses it.
        line = rows[cell.y].Line;
        Define(symbol, DefaultLegend.GetValueOrDefault(symbol) ?? throw new FormatException($"'{symbol}' is not in the legend"));
        return legend[symbol].Entry;
    }

    private void Add(LegendEntry entry, Coord cell, char symbol)
    {
        var cube = entry.Cube with { Coord = cell };
        if (TowerTemplates.IsBorder(cube.CubePrefab))
        {
            var row = rows[cell.y].Cells.AsSpan();
            // With 11 columns, column 5 is on neither side. In "..#....#..." the wall at 2 becomes
            // outer left and the one at 7 outer right; anything but '.' beyond a wall, even a
            // mark, prevents that.
            cube.Outleft |= cell.x < data.Columns / 2 && !row[..cell.x].ContainsAnyExcept(Legend.Empty);
            cube.Outright |= cell.x > data.Columns / 2 && !row[(cell.x + 1)..].ContainsAnyExcept(Legend.Empty);
        }

        if (entry.MovesTo is { } mark)
        {
            cube.RandomizeStartPositionPossibleCoords = CellsOf(mark);
            if (!char.IsAsciiDigit(mark) || cube.RandomizeStartPositionPossibleCoords.Count == 0)
                throw Mistake(legend[symbol].Line, $"'{mark}' must be a digit that marks at least one cell");
        }

        data.Cubes.Add(cube);
    }

    private void PlaceMarks()
    {
        var starts = CellsOf(Legend.Start);
        if (starts.Count > 1)
            throw Mistake(rows[starts[1].y].Line, "there is a start already");
        // Rows count downwards while y points up: column 3, row 2 gives (3.5, -2.5), the middle of
        // the cell.
        if (starts is [var start])
            data.StartPosition = new Vector3(start.x + 0.5f, -start.y - 0.5f, 0);

        data.Positions = CellsOf(Legend.EnemySpot);
        if (data.HasRandomizeEnemiesScript && data.Positions.Count == 0)
            throw Mistake(enemiesLine, $"no cell is marked '{Legend.EnemySpot}' for the enemies");
        if (!data.HasRandomizeEnemiesScript && data.Positions is [var spot, ..])
            throw Mistake(rows[spot.y].Line, $"'{Legend.EnemySpot}' needs an \"enemies\" line");

        // ReadBox accepts no side below 1, so a size near zero means that the header is absent.
        if (data.HasCameraTarget && (data.CameraTargetBoxColliderSize.IsNearZero || data.FrameBoxColliderSize.IsNearZero))
            throw Mistake(1, "the section needs a \"camera volume\" and a \"camera frame\"");

        // The frame is a child of the volume.
        (data.Frame, data.FrameScale) = (data.Frame - data.CameraTarget, Vector3.One);
    }

    private FormatException Mistake(int where, string reason)
    {
        line = where;
        return new FormatException(reason);
    }
}
