namespace Vantorel.Tests.Tour;

/// <summary>Where a picture, reduced as its reference is, looks different from that reference.</summary>
internal static class Likeness
{
    /// <summary>
    /// How far, out of 255, a channel may stray from the reference: half a step of the kept <see cref="Reduced.Bits"/>, and the
    /// rounding of another processor of the same kind. A wrong letter, an empty bar or a white texture moves channels by 60 or more.
    /// </summary>
    public const int Tolerance = 12;

    /// <summary>The side of the squares, in reduced pixels, by which differing pixels are gathered into regions.</summary>
    private const int Tile = 8;

    /// <summary>
    /// The regions where the picture differs, largest first. A pixel differs when a channel strays beyond <see cref="Tolerance"/>
    /// and so does one of its eight neighbours: a lone one is an edge that another processor rounded the other way.
    /// </summary>
    public static Difference Compare(Reduced reference, Reduced picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        if ((reference.Width, reference.Height) != (width, height))
        {
            throw new InvalidOperationException(
                $"A picture of {width}x{height} is held against a reference of {reference.Width}x{reference.Height}.");
        }

        var strays = new byte[width * height];
        for (var i = 0; i < strays.Length; i++)
        {
            var at = 3 * i;
            var stray = Math.Max(Math.Abs(picture.Rgb[at] - reference.Rgb[at]),
                Math.Max(Math.Abs(picture.Rgb[at + 1] - reference.Rgb[at + 1]), Math.Abs(picture.Rgb[at + 2] - reference.Rgb[at + 2])));
            if (stray > Tolerance) strays[i] = (byte)stray;
        }

        var differs = new bool[width * height];
        var (across, down) = ((width + Tile - 1) / Tile, (height + Tile - 1) / Tile);
        var tiles = new Difference.Region?[across * down];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (strays[y * width + x] == 0 || !HasStrayNeighbour(x, y)) continue;
                differs[y * width + x] = true;
                var tile = y / Tile * across + x / Tile;
                tiles[tile] = (tiles[tile] ?? new Difference.Region(0, 0, x, y, x + 1, y + 1)).With(x, y, strays[y * width + x]);
            }
        }

        return new Difference(picture, differs, Gather(tiles, across));

        bool HasStrayNeighbour(int x, int y)
        {
            for (var dy = -1; dy <= 1; dy++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    var (nx, ny) = (x + dx, y + dy);
                    if ((dx, dy) != (0, 0) && nx >= 0 && ny >= 0 && nx < width && ny < height && strays[ny * width + nx] != 0) return true;
                }
            }

            return false;
        }
    }

    /// <summary>Joins tiles that touch, by side or corner, into regions.</summary>
    private static List<Difference.Region> Gather(Difference.Region?[] tiles, int across)
    {
        var (regions, down) = (new List<Difference.Region>(), tiles.Length / across);
        for (var start = 0; start < tiles.Length; start++)
        {
            if (tiles[start] is not { } region) continue;
            var waiting = new Stack<int>([start]);
            tiles[start] = null;
            while (waiting.TryPop(out var tile))
            {
                var (tx, ty) = (tile % across, tile / across);
                for (var dy = -1; dy <= 1; dy++)
                {
                    for (var dx = -1; dx <= 1; dx++)
                    {
                        var (nx, ny) = (tx + dx, ty + dy);
                        if (nx < 0 || ny < 0 || nx >= across || ny >= down || tiles[ny * across + nx] is not { } next) continue;
                        region = region.Join(next);
                        tiles[ny * across + nx] = null;
                        waiting.Push(ny * across + nx);
                    }
                }
            }

            regions.Add(region);
        }

        return [.. regions.OrderByDescending(region => region.Count)];
    }
}
