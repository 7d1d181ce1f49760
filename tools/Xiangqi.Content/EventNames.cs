using System.Text.RegularExpressions;

namespace Xiangqi.Content;

/// <summary>The Chinese names of the master games' events, as the record screen shows them: the year first, then the
/// event's usual Chinese name ("1998年全国象棋团体赛"); an event already written in Chinese keeps its own words, round
/// included, without the year the collection repeats after it.</summary>
internal static partial class EventNames
{
    // The collections' English event names, spaces put right, and the names Chinese players know them by.
    private static readonly IReadOnlyDictionary<string, string> Chinese = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["Chinese National Champion"] = "全国象棋个人赛",
        ["China Team Championship"] = "全国象棋团体赛",
        ["5 Ram Cup Xiangqi Championship"] = "五羊杯象棋冠军赛",
        ["China National Xiangqi League"] = "全国象棋甲级联赛",
        ["Yinli Cup Champion"] = "银荔杯象棋冠军赛",
        ["Exhibition"] = "象棋表演赛",
        ["National Games"] = "全国运动会象棋赛",
        ["World Xiangqi Championships"] = "世界象棋锦标赛",
        ["Asian xiangqi Championship"] = "亚洲象棋锦标赛",
        ["Asian Xiangqi Individual Championships"] = "亚洲象棋个人锦标赛",
        ["Asian Indoor Games"] = "亚洲室内运动会象棋赛",
        ["North-South Match"] = "南北象棋对抗赛",
        ["Red Bull Cup TV fast game Champion"] = "红牛杯电视快棋赛",
    };

    /// <summary>The Chinese name of an event tag ("China Team Championship 1998"); none for an event the table does not
    /// know, or one without its year.</summary>
    public static string? Of(string tag)
    {
        var text = Spaces().Replace(tag, " ").Trim();
        if (Dated().Match(text) is not { Success: true } dated)
        {
            return null;
        }

        var (name, year) = (dated.Groups[1].Value, dated.Groups[2].Value);
        if (!HasLatin(name) && name.StartsWith(year + "年", StringComparison.Ordinal))
        {
            return name.Replace(" ", "", StringComparison.Ordinal);
        }

        return Chinese.TryGetValue(name, out var chinese) ? year + "年" + chinese : null;
    }

    /// <summary>Whether a text holds a Latin letter, which a Chinese title or name does not.</summary>
    public static bool HasLatin(string text) => text.AsSpan().IndexOfAnyInRange('A', 'Z') >= 0 || text.AsSpan().IndexOfAnyInRange('a', 'z') >= 0;

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();

    [GeneratedRegex(@"^(.+?) ((?:19|20)[0-9]{2})$")]
    private static partial Regex Dated();
}
