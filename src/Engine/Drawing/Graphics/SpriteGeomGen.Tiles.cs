/*
 * Builds the mesh of a sprite whose corners are drawn once while its edges and centre repeat a
 * strip of the picture. GetTileSlicedSpriteGeomDesc comes first, as it gives the array lengths;
 * the indices and the geometry can then be filled in either order, from the same definition,
 * dimensions and borders. These steps all take their tile counts from TileCounts, which keeps them
 * in agreement. Each quad owns four vertices in the order of SpriteDefinition.Corners, which the
 * definition's indices refer to.
 */
namespace Engine.Drawing;

// The tile-sliced mode. Dimensions are in pixels; borders are fractions of the untrimmed sprite.
public static partial class SpriteGeomGen
{
    /// <summary>The column and row of each of the nine pieces: corners, edges, centre.</summary>
    private static readonly (int Column, int Row)[] Pieces =
        [(0, 0), (2, 0), (0, 2), (2, 2), (1, 0), (1, 2), (0, 1), (2, 1), (1, 1)];

    public static void GetTileSlicedSpriteGeomDesc(
        out int vertexCount, out int indexCount,
        SpriteDefinition definition, Vector2 dimensions, Vector2 bottomLeft, Vector2 topRight)
    {
        var tiles = Ceiling(TileCounts(definition, dimensions, bottomLeft, topRight));
        // The 2 stands for the border tiles at either end. With 2.5 by 1 tiles the counts become 3
        // and 1, giving 5 * 3 = 15 quads: 4 corners, 8 on the edges and 3 in the centre.
        var quads = (int)((tiles.X + 2) * (tiles.Y + 2));
        (vertexCount, indexCount) = (4 * quads, 6 * quads);
    }

    public static void SetTileSlicedSpriteIndices(
        int[] indices, int offset, int firstVertex,
        SpriteDefinition definition, Vector2 dimensions, Vector2 bottomLeft, Vector2 topRight)
    {
        GetTileSlicedSpriteGeomDesc(out _, out var count, definition, dimensions, bottomLeft, topRight);
        for (var i = 0; i < count; i++)
        {
            // Six indices share a quad: i = 7 is slot 1 of quad 1, so its base is firstVertex + 4.
            indices[offset + i] = firstVertex + (4 * (i / 6)) + definition.Indices[i % 6];
        }
    }

    /// <param name="fit">Lets the sprite grow until its last tiles are whole.</param>
    public static void SetTileSlicedSpriteGeom(
        Vector3[] vertices,
        Vector2[] uvs,
        out Vector3 boundsCenter,
        out Vector3 boundsExtents,
        SpriteDefinition definition,
        Vector2 scale,
        Vector2 dimensions,
        Vector2 bottomLeft,
        Vector2 topRight,
        Anchor anchor,
        float colliderOffsetZ,
        float colliderExtentZ,
        bool fit)
    {
        var (low, high) = (bottomLeft * definition.UntrimmedSize, topRight * definition.UntrimmedSize);
        var quad = definition.Geometry.Size;
        var tiles = TileCounts(definition, dimensions, bottomLeft, topRight);
        tiles = fit ? Ceiling(tiles) : tiles;
        // A fitted size is rebuilt from whole tiles, so it can exceed the dimensions asked for.
        var size = fit ? low + high + (tiles * (quad - low - high)) : definition.TexelSize * dimensions;
        var area = Rect.FromPivot(size, anchor.ToFraction());
        boundsCenter = (area.Center * scale).WithZ(colliderOffsetZ);
        // A negative scale makes these extents negative; SlicedSprite takes their absolute value
        // for its hit box.
        boundsExtents = (size / 2 * scale).WithZ(colliderExtentZ);

        Vector2[] breaks = [area.Min, area.Min + low, area.Max - high, area.Max];
        Vector2[] fractions = [Vector2.Zero, low / quad, (quad - high) / quad, Vector2.One];
        var next = 0;
        foreach (var (column, row) in Pieces)
        {
            var (piece, share) = (Cell(breaks, column, row), Cell(fractions, column, row));
            // For a flipped definition UvAt swaps the axes, so this cell is already in the
            // picture's own axes. The flag is still passed on, to swap the corners within the
            // cell.
            var uv = Rect.FromCorners(definition.UvAt(share.Min), definition.UvAt(share.Max));
            var counts = new Vector2(column == 1 ? tiles.X : 1, row == 1 ? tiles.Y : 1);
            next = FillTileSlicedSpriteRect(next, vertices, piece, counts, scale, uvs, uv, definition.IsFlipped);
        }
    }

    /// <returns>The next free vertex.</returns>
    public static int FillTileSlicedSpriteRect(
        int next, Vector3[] vertices, Rect piece, Vector2 counts, Vector2 scale, Vector2[] uvs, Rect uv, bool flipped)
    {
        // Counts may be fractional: 2.5 runs the loop three times, matching the rounded-up quad
        // count, and 0 adds no quads.
        for (var row = 0; row < counts.Y; row++)
        {
            for (var column = 0; column < counts.X; column++)
            {
                var tile = new Vector2(column, row);
                DrawTileSlicedSpriteUv(next, uvs, uv, counts - tile, flipped);
                foreach (var corner in SpriteDefinition.Corners)
                {
                    // The last tile is cut at the piece's edge. With 2.5 tiles the third spans 2 /
                    // 2.5 = 0.8 to 1, and its remaining 0.5 halves the picture to match, so the
                    // grain isn't squeezed.
                    vertices[next++] = (piece.PointAt(Vector2.Min((tile + corner) / counts, Vector2.One)) * scale).WithZ(0);
                }
            }
        }

        return next;
    }

    /// <param name="remaining">The tiles left in the row and in the column; less than one cuts the picture short.</param>
    public static void DrawTileSlicedSpriteUv(int first, Vector2[] uvs, Rect uv, Vector2 remaining, bool flipped)
    {
        foreach (var corner in SpriteDefinition.Corners)
        {
            // With more than one tile remaining the product passes 1, and UvAt clamps it to the
            // whole strip.
            uvs[first++] = SpriteDefinition.UvAt(uv, corner * remaining, flipped);
        }
    }

    private static Vector2 TileCounts(SpriteDefinition definition, Vector2 dimensions, Vector2 bottomLeft, Vector2 topRight)
    {
        var pixels = definition.UntrimmedSize / definition.TexelSize;
        var borders = (bottomLeft + topRight) * pixels;
        var (room, strip) = (dimensions - borders, pixels - borders);
        // A 100-pixel sprite with borders of 0.2 has a 60-pixel strip; at 190 pixels the room is
        // 150, so 2.5 tiles. Borders that leave under half a pixel of strip give 0, which also
        // avoids dividing by zero, and so do dimensions smaller than the borders.
        return new Vector2(Count(room.X, strip.X), Count(room.Y, strip.Y));

        // Rounded, or an exact fit could count as a sliver more and gain a whole tile.
        static float Count(float room, float strip) => strip < 0.5f ? 0 : MathF.Round(Math.Max(room / strip, 0), 4);
    }

    private static Vector2 Ceiling(Vector2 counts) => Vector2.Round(counts, MidpointRounding.ToPositiveInfinity);

    private static Rect Cell(Vector2[] lines, int column, int row) =>
        Rect.FromCorners(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
}
