namespace KerrowinTcpTransport;

// Which frames hold room too slowly while others wait for it, and their close.
public sealed partial class FrameBudget
{
    private List<(FrameRoom Room, string Cause)>? FindLate()
    {
        if (!IsRoomNeeded()) return null;

        var now = _clock.GetTimestamp();
        List<(FrameRoom, string)>? late = null;
        foreach (var room in _arriving)
        {
            if (WhyLate(room, now) is { } cause) (late ??= []).Add((room, cause));
        }

        return late;
    }

    // While the line waits for the queue to go down alone, closing a frame that holds room would let nobody in.
    private bool IsRoomNeeded() => NextInTurn() is { } next && next.Value.Asked > _left;

    // Under the lock, for a frame that arrives.
    private string? WhyLate(FrameRoom room, long now)
    {
        var seconds = (_clock.GetElapsedTime(room.GrantedAt, now) - Grace).TotalSeconds;
        return _clock.GetElapsedTime(room.ArrivedAt, now) > StopLimit
            ? $"its frame of {room.FrameLength} bytes has stopped for more than a second while others wait for room"
            : seconds > 0 && room.ArrivedSinceGrant < seconds * LeastRate
                ? $"its frame of {room.FrameLength} bytes comes slower than {LeastRate} bytes a second while others wait for room"
                : null;
    }

    // Outside the lock: a close gives back room, which takes it again, and a look at the socket is a call to the system. A frame
    // that has come whole or moved on since it was found late is kept. Those found late together go together, though the first
    // of them may free enough room: each has stopped or crawled while others waited.
    private void Evict(List<(FrameRoom Room, string Cause)>? late) => late?.ForEach(each =>
    {
        if (each.Room.HasUnread || !IsStillLate(each.Room)) return;
        each.Room.Evict(each.Cause);
    });

    private bool IsStillLate(FrameRoom room)
    {
        lock (_gate) return _arriving.Contains(room) && WhyLate(room, _clock.GetTimestamp()) is not null;
    }
}
