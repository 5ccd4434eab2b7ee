namespace Solitaire.Game;

/// <summary>Builds a board under a screen's root.</summary>
public static class BoardTemplate
{
    /// <summary>Cards are dealt from below the screen's edge.</summary>
    private const float ParkingY = -18;

    public static CardArranger Build(SceneObject screen, Camera cam)
    {
        var board = screen.Group("Board");
        var framing = BoardFraming.AddTo(board, cam);

        // A window's margins can show what lies beyond the screen.
        var parked = board.Group("Parked").At(0, ParkingY).Z(-3).Add(new OpacityGroup { Alpha = 0, TakesInput = false });
        return board.Add(new CardArranger
        {
            cam = cam,
            boardTfm = board.Placement,
            tableTfm = framing.Table,
            handTfm = framing.Stock,
            baseTfm = framing.Waste,
            idleTrm = parked.Placement,
            dealingTerm = 0.04f,
        });
    }
}
