using Data;

namespace LevelTools;

/// <summary>The levels found on an arrangement. A hard one leaves the easy tiers short.</summary>
internal sealed record Yield(Arrangement Arrangement, List<Level>[] ByTier);
