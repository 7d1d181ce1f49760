using System.Globalization;
using Xiangqi.Platform;

namespace Xiangqi.Game.State;

public sealed partial class GameLogic
{
    // The clock counts from 1970-01-01 08:00 on the local calendar, so that day and hour numbers come out
    // of (localtime + 28800) the way the stored day numbers of every install expect them.
    private const int ClockOffset = 28800;
    private const int SecondsPerDay = 86400;
    private static readonly DateTime LocalEpoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    // The clock's reading when it was last set, in 64 bits and in the 32-bit form of localtime.
    private long _setAtSeconds;
    private int _setAtReading;

    // The runtime's wall clock, which tests replace with a fake one.
    private static TimeProvider DeviceClock => GameRuntime.RequireCurrent.WallClock;

    /// <summary>The clock in 64-bit seconds: <see cref="localtime"/> without its wrap-around.</summary>
    /// <remarks>
    /// localtime keeps the 32-bit form the store keeps its readings in, which wraps around in January 2038; every
    /// use of it takes the difference of two readings, which stays right across the wrap. The calendar needs the
    /// whole count, so it is worked out here from how far the clock has run since it was last set.
    /// </remarks>
    public long ClockSeconds => _setAtSeconds + unchecked(localtime - _setAtReading);

    /// <summary>Sets <see cref="localtime"/> from the device's local date and time.</summary>
    public void initTime()
    {
        var local = DeviceClock.GetLocalNow().DateTime;
        var seconds = (long)Math.Floor((local - LocalEpoch).TotalSeconds) - ClockOffset;
        localtime = unchecked((int)seconds);
        (_setAtSeconds, _setAtReading) = (seconds, localtime);
        Log.Info("localtime=" + localtime.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The day number: days since 1970-01-01 on the local calendar; it changes at local midnight.</summary>
    public int getRecentDay() => (int)((ClockSeconds + ClockOffset) / SecondsPerDay);

    /// <summary>The local hour, 0 to 23.</summary>
    public int getRecentHour() => (int)((ClockSeconds + ClockOffset) % SecondsPerDay / 3600);

    /// <summary>The device's local time as "hh:mm:ss yyyy/MM/dd".</summary>
    public static string getDateStr()
    {
        var now = DeviceClock.GetLocalNow().DateTime;
        return string.Format(
            CultureInfo.InvariantCulture,
            "{0:D2}:{1:D2}:{2:D2} {3:D4}/{4:D2}/{5:D2}",
            now.Hour,
            now.Minute,
            now.Second,
            now.Year,
            now.Month,
            now.Day);
    }

    /// <summary>Seconds as minutes and seconds in Chinese, "1分1秒"; below a minute "0分59秒".</summary>
    public static string getTimeStr(int n) =>
        n < 60
            ? "0分" + Decimal(n) + "秒"
            : Decimal(n / 60) + "分" + Decimal(n % 60) + "秒";

    /// <summary>Seconds as a clock face, "01:05"; minutes keep growing past 99 ("100:00").</summary>
    public static string GetTimeStrByInt(int n)
    {
        var minutes = (n < 600 ? "0" : "") + Decimal(n / 60);
        var seconds = n % 60;
        return minutes + ":" + (seconds < 10 ? "0" : "") + Decimal(seconds);
    }

    /// <summary>A count with one "," before its last three digits from 10000 on ("1234,567").</summary>
    public static string getOnlineStr(int n)
    {
        var text = Decimal(n);
        return n >= 10000 ? text[..^3] + "," + text[^3..] : text;
    }

}
