namespace Solitaire.Look;

/// <summary>A kind of tower or hall: its masonry, its roof, and how far the roof rises above the battlements.</summary>
internal sealed record CastleBuilding(string Body, string? Roof = null, float RoofRise = 0, bool HasFlag = true)
{
    public static readonly CastleBuilding Turret = new("round-tower");
    public static readonly CastleBuilding Cone = new("round-tower", "roof-cone", 59);
    public static readonly CastleBuilding Spire = new("round-tower", "roof-spire", 99);
    public static readonly CastleBuilding Onion = new("round-tower", "roof-onion", 74);
    public static readonly CastleBuilding Dome = new("round-tower", "roof-dome", 54);
    public static readonly CastleBuilding Bastion = new("square-tower");
    public static readonly CastleBuilding Pyramid = new("square-tower", "roof-pyramid", 45);
    public static readonly CastleBuilding Hall = new("hall", HasFlag: false);
    public static readonly CastleBuilding RoofedHall = new("hall", "roof-hip", 45, HasFlag: false);
}
