/*
 * Names the waits that Routine tells apart; NextFrame must stay zero, since Wait.NextFrame is the
 * default struct.
 */
namespace Cairnway.Engine.Timing;

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Condition,
    Steps,
}
