/*
 * Spreads one press over several calls of Process on the same instance, where null means that
 * there is no answer yet. m_startTime is the only state kept; the stage is worked out from it and
 * the clock each time.
 */
using System.Text.Json.Nodes;

namespace TPX.Requests;

/// <summary>Presses a canvas element, and answers when it has released it "duration" seconds later.</summary>
public sealed class TouchLongClickElement(JsonObject? data) : JobRequest(data)
{
    private double? m_startTime;

    public enum EState
    {
        /// <summary>Not pressed.</summary>
        STAGE_1,

        /// <summary>Held.</summary>
        STAGE_2,

        /// <summary>The release is due.</summary>
        STAGE_3,
    }

    private double? m_endTime => m_startTime + Number("duration");

    /// <summary>
    /// Pressed at 10 with a duration of 2, the end is 12: at 11.9 it is still held, and at exactly
    /// 12 the release is due.
    /// </summary>
    private EState Stage =>
        m_endTime is null ? EState.STAGE_1 : App.Current.Clock.Time < m_endTime ? EState.STAGE_2 : EState.STAGE_3;

    public override JobResponse? Process()
    {
        switch (Stage)
        {
            case EState.STAGE_1:
                m_startTime = App.Current.Clock.Time;
                Send<IPressListener>((listener, e) => listener.OnPress(e));
                return null;
            case EState.STAGE_2:
                return null;
            default:
                m_startTime = null;
                return Send<IPressListener>((listener, e) => listener.OnRelease(e));
        }
    }
}
