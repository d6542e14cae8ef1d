using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino;

/// <summary>The durations that the server sends with its messages. The first value of an index stays for good.</summary>
public sealed class DominoTimes
{
    /// <summary>Seconds, for an index that no message has carried.</summary>
    public const float Default = 0.5f;

    readonly List<stTIME> _timeList = [];

    public void AddTime(stTIME time)
    {
        // Every message carries its timings again, each as a new record.
        if (!_timeList.Exists(kept => kept.nINDEX == time.nINDEX))
            _timeList.Add(time);
    }

    public void AddTimes(IEnumerable<stTIME> times)
    {
        foreach (var time in times)
            AddTime(time);
    }

    public bool CheckTimeExist(EM_TIME_37 idx) => _timeList.Exists(time => time.nINDEX == (int)idx);

    /// <summary>Seconds.</summary>
    public float GetTime(EM_TIME_37 idx) => _timeList.Find(time => time.nINDEX == (int)idx) is { } time ? time.nTIME / 1000f : Default;
}
