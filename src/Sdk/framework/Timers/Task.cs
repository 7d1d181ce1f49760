namespace Qv.Extend;

/// <summary>A named timer task: counts ticks and calls its callback every <see cref="golableTime"/> ticks.</summary>
public class Task
{
    /// <summary>The interval in ticks (seconds).</summary>
    public int golableTime;

    /// <summary>Called when the interval is reached, with the repeats still owed.</summary>
    public Action<int>? endFunc;

    /// <summary>The task's name; empty unless given.</summary>
    public string target;

    /// <summary>True when the task repeats for ever (made with repeats -1).</summary>
    public bool isRecycle;

    /// <summary>The repeats still owed.</summary>
    public int rTimes;

    /// <summary>The ticks counted since the last call.</summary>
    public int cTime;

    /// <summary>A paused task does not count.</summary>
    public bool pauseFlag;

    public Task(int golableTime, Action<int>? endFunc, string target = "", int rTimes = 0)
    {
        this.golableTime = golableTime;
        this.endFunc = endFunc;
        this.target = target ?? "";
        this.rTimes = rTimes;
        isRecycle = rTimes == -1;
    }

    /// <summary>Counts one tick unless paused.</summary>
    public void HeartBeat()
    {
        if (!pauseFlag)
        {
            cTime++;
        }
    }

    /// <summary>Whether the interval has been reached.</summary>
    public bool IsEnd() => cTime >= golableTime;

    /// <summary>Calls the callback, when set, with the repeats still owed.</summary>
    public void CallEndFunc() => endFunc?.Invoke(rTimes);

    /// <summary>Starts counting the next interval.</summary>
    public void Recycle() => cTime = 0;

    /// <summary>Whether repeats are still owed.</summary>
    public bool IsRepeat() => rTimes > 0;

    /// <summary>Takes one from the repeats owed.</summary>
    public void Repeat() => rTimes--;

    /// <summary>Stops counting; the count so far is kept.</summary>
    public void Pause() => pauseFlag = true;

    /// <summary>Counts again from where it stopped.</summary>
    public void Resume() => pauseFlag = false;

    /// <summary>Whether the task repeats for ever.</summary>
    public bool IsRecycle() => isRecycle;

    /// <summary>The task's name.</summary>
    public string GetTarget() => target;
}
