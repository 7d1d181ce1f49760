using System.Text.Json;
using Qv.Extend;
using Xiangqi.Platform.Host;
using Xiangqi.Platform.Serialization;

namespace Qv;

public partial class ADManager
{
    /// <summary>The result of an ad, as the JSON of an <see cref="ADParam"/>: the callbacks waiting for its position hear it once.</summary>
    /// <exception cref="JsonException">The text is not an ad result; nothing is called or removed.</exception>
    [HostCallback]
    public void VideoCallBack(string param)
    {
        AdLog("VideoCallBack param = " + param);
        var blank = string.IsNullOrWhiteSpace(param);
        if (!blank && param.Split('#').Length > 5)
        {
            return;
        }

        var record = blank ? new ADParam() : Read(param);
        AdLog("positionName = " + record.adName);
        var result = record.GetResult();

        // Taken out before the call: a callback that opens the same position again registers a fresh wait.
        if (callFunDt.Remove(record.adName, out var callback))
        {
            AdLog("ecpm = " + record.ecpm.ToString(System.Globalization.CultureInfo.InvariantCulture));
            ReleaseAudio(record.adName);
            callback?.Invoke(result, record);
            AdLog("openType = " + record.openType);
        }
    }

    /// <summary>An ad started ("true") or cannot play, then the position name ("#" characters included).</summary>
    /// <exception cref="FormatException">The text has no "#".</exception>
    [HostCallback]
    public void AdStart(string param)
    {
        AdLog("AdStart param = " + param);
        if (string.IsNullOrWhiteSpace(param))
        {
            return;
        }

        var cut = param.IndexOf('#', StringComparison.Ordinal);
        if (cut < 0)
        {
            throw new FormatException($"AdStart '{param}' has no '#' between the play flag and the position.");
        }

        var playEnable = param[..cut] == "true";
        var position = param[(cut + 1)..];

        // An ad that cannot play sends no result: the audio it paused comes back now.
        if (!playEnable)
        {
            ReleaseAudio(position);
        }

        if (callOnShowFunDt.Remove(position, out var callback))
        {
            callback?.Invoke(playEnable, position);
        }
    }

    /// <summary>The result of a message ad, as the JSON of an <see cref="ADParam"/>.</summary>
    /// <exception cref="JsonException">The text is not an ad result.</exception>
    [HostCallback]
    public void MsgCallBack(string param)
    {
        CoreManager.Instance?.Log("ADManger", "ADManager MsgCallBack param = " + param);
        if (string.IsNullOrWhiteSpace(param))
        {
            return;
        }

        var record = Read(param);
        if (msgCallFunDt.Remove(record.adName, out var callback))
        {
            if (_audioHolds.Count == 0)
            {
                Sound.SoundOpen();
            }

            callback?.Invoke(record.GetResult(), record);
        }
    }

    /// <summary>An ad of <paramref name="positionName"/> was clicked.</summary>
    [HostCallback]
    public void AdClicked(string positionName) => adClickFun?.Invoke(positionName);

    /// <summary>A state of the splash ad, then an info text.</summary>
    /// <exception cref="FormatException">A state that carries an info text came without one.</exception>
    [HostCallback]
    public void CoolSplashCallBack(string param)
    {
        CoreManager.Instance?.Log("ADManger", "ADManager CoolSplashCallBack param = " + param);
        if (string.IsNullOrWhiteSpace(param) || coolSplashCallBack is not { } listener)
        {
            return;
        }

        var parts = param.Split('#', 2);
        string Info() => parts.Length > 1 ? parts[1] : throw new FormatException($"The splash state '{parts[0]}' came without its info.");
        switch (parts[0])
        {
            case "Show":
                listener(CoolSplash.Show, "");
                break;
            case "0":
                listener(CoolSplash.Show, Info());
                break;
            case "1":
                listener(CoolSplash.Error, Info());
                break;
            case "2":
                listener(CoolSplash.Close, Info());
                break;
            case "Loading":
                listener(CoolSplash.Loading, "");
                break;
            case "OpenSuccess":
                listener(CoolSplash.OpenSuccess, "");
                break;
            case "OpenFail":
                listener(CoolSplash.OpenFail, Info());
                break;
        }
    }

    private static ADParam Read(string json) =>
        JsonSerializer.Deserialize<ADParam>(json, Json.Options) ?? throw new JsonException("The ad result 'null' is not an ad result.");
}
