using Xiangqi.Platform.Content;

namespace Xiangqi.Content;

/// <summary>The region table ("locationconfig/diqu"): a header and "number,profile province,province,profile city,city"
/// lines ending with CR LF; every province-level region of China with its cities, each name once within its province in
/// both spellings, and the two provinces the login profile spells alike told apart by their cities.</summary>
internal sealed class RegionCheck : IContentCheck
{
    public const string ResourcePath = "locationconfig/diqu";

    public const string Header = "id,wx_province,province,wx_city,city";

    /// <summary>The provinces, autonomous regions, municipalities and special administrative regions.</summary>
    public static readonly IReadOnlyList<string> Provinces =
    [
        "北京", "天津", "上海", "重庆", "河北", "山西", "内蒙古", "辽宁", "吉林", "黑龙江", "江苏", "浙江", "安徽", "福建", "江西", "山东", "河南",
        "湖北", "湖南", "广东", "广西", "海南", "四川", "贵州", "云南", "西藏", "陕西", "甘肃", "青海", "宁夏", "新疆", "台湾", "香港", "澳门",
    ];

    public string Name => "regions (" + ResourcePath + ")";

    public string? FirstFault(ContentStore content)
    {
        if (content.ReadText(ResourcePath) is not { } text)
        {
            return $"\"{ResourcePath}\" is missing from {content.Root}";
        }

        if (!text.EndsWith("\r\n", StringComparison.Ordinal) || text.Replace("\r\n", "", StringComparison.Ordinal).AsSpan().ContainsAny('\r', '\n'))
        {
            return $"\"{ResourcePath}\" does not end every line with CR LF; the game splits it at CR";
        }

        var lines = text[..^2].Split("\r\n");
        if (lines[0] != Header)
        {
            return $"\"{ResourcePath}\" does not begin with the header \"{Header}\"";
        }

        var spelled = new Dictionary<string, string>(StringComparer.Ordinal);
        var cities = new Dictionary<string, (HashSet<string> Shown, HashSet<string> Profile)>(StringComparer.Ordinal);
        for (var i = 1; i < lines.Length; i++)
        {
            var f = lines[i].Split(',');
            if (f.Length != 5 || f[0] != i.ToString(System.Globalization.CultureInfo.InvariantCulture) || f.Skip(1).Any(string.IsNullOrWhiteSpace))
            {
                return $"line {i + 1} \"{lines[i]}\" is not its number, two spellings of a province and two of a city";
            }

            var (profileProvince, province, profileCity, city) = (f[1], f[2], f[3], f[4]);
            if (spelled.TryGetValue(province, out var spelling) ? spelling != profileProvince : spelled.ContainsValue(profileProvince))
            {
                return $"line {i + 1}: the province \"{province}\" and its profile spelling \"{profileProvince}\" do not match the lines before";
            }

            spelled[province] = profileProvince;
            if (!cities.TryGetValue(province, out var known))
            {
                known = ([], []);
                cities.Add(province, known);
            }

            // The profile's city is found by its place in the province's list, so each spelling appears once there.
            if (!known.Shown.Add(city) || !known.Profile.Add(profileCity))
            {
                return $"line {i + 1}: the city \"{city}\" ({profileCity}) appears twice in {province}";
            }
        }

        if (Provinces.FirstOrDefault(p => !cities.ContainsKey(p)) is { } absent)
        {
            return $"the province \"{absent}\" is missing";
        }

        if (cities.Keys.FirstOrDefault(p => !Provinces.Contains(p)) is { } unknown)
        {
            return $"\"{unknown}\" is no province-level region";
        }

        // The login profile spells 山西 and 陕西 alike; the game tells them apart by the second one's cities.
        if (!spelled.TryGetValue("山西", out var shanxi) || shanxi != "Shanxi" || !spelled.TryGetValue("陕西", out var shaanxi) || shaanxi != "ShanxiS")
        {
            return "山西 must be spelled \"Shanxi\" and 陕西 \"ShanxiS\"";
        }

        return cities["山西"].Profile.Overlaps(cities["陕西"].Profile) ? "a city of 陕西 is spelled like one of 山西" : null;
    }
}
