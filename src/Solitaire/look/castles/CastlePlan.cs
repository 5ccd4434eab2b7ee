using SkiaSharp;

namespace Solitaire.Look;

/// <summary>A castle as a list of pieces, from the back to the front.</summary>
internal sealed class CastlePlan(string suit, SKColor stone, SKColor tiles)
{
    public const int Foundations = 1;
    public const int Walls = 2;
    public const int Towers = 3;
    public const int Keep = 4;
    public const int Flags = 5;

    private const float FlagRise = 31;
    private const float WallHeight = 62;
    private const float GateHeight = 100;
    private const float CrestTop = 76;

    private readonly List<CastlePiece> _pieces = [];

    public SKColor Stone => stone;

    public IReadOnlyList<CastlePiece> Pieces => _pieces;

    /// <summary>Adds a building. The lower ones get their roofs with the keep; the rest, and all flags, come last.</summary>
    public CastlePlan Add(CastleBuilding building, float x, float height, float scale, int stage)
    {
        var summit = height + (building.RoofRise * scale);
        if (building.HasFlag)
        {
            _pieces.Add(new("flag", x, summit + FlagRise, 1, Flags, SKColors.White));
        }

        _pieces.Add(new(building.Body, x, height, scale, stage, stone));
        if (building.Roof is { } roof)
        {
            _pieces.Add(new(roof, x, summit, scale, Math.Max(stage + 1, Keep), tiles));
        }

        return this;
    }

    /// <summary>Adds a building on either side of the centre line.</summary>
    public CastlePlan Pair(CastleBuilding building, float x, float height, float scale, int stage) =>
        Add(building, -x, height, scale, stage).Add(building, x, height, scale, stage);

    /// <summary>Adds the curtain wall and its gate, which bears the suit's crest once the castle is finished.</summary>
    public CastlePlan Wall()
    {
        _pieces.Add(new("wall", 0, WallHeight, 1, Walls, stone));
        _pieces.Add(new("gate", 0, GateHeight, 1, Walls, stone));
        _pieces.Add(new("crest-" + suit, 0, CrestTop, 0.9f, Flags, SKColors.White));
        return this;
    }
}
