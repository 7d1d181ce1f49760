namespace Xiangqi.Game.State;

/// <summary>The region table: provinces and cities as the game shows them and as the login account's profile spells them.</summary>
/// <remarks>The login-service lists run parallel to the game's lists: the same index is the same province or city.</remarks>
public sealed class LocationConfig : Qv.Singleton<LocationConfig>
{
    /// <summary>Province names as shown, in the order of their first line in the file.</summary>
    public List<string> location = [];

    /// <summary>The shown city names of each shown province, in file order.</summary>
    public Dictionary<string, List<string>> sublocation = [];

    /// <summary>Province names as the login profile spells them, parallel to <see cref="location"/>.</summary>
    public List<string> wx_location = [];

    /// <summary>The cities as the login profile writes them, parallel to the lists of <see cref="sublocation"/>.</summary>
    public Dictionary<string, List<string>> wx_sublocation = [];

    private LocationConfig()
    {
    }

    /// <summary>Reads "locationconfig/diqu": lines split at CR after a header, fields 1 to 4 the profile's and the shown
    /// province and city; a province's lines need not be adjacent.</summary>
    public void initLocationData()
    {
        const string path = "locationconfig/diqu";
        var text = PackagedText.Read(path);
        var lines = text.Split('\r');
        for (var i = 1; i < lines.Length; i++)
        {
            var f = lines[i].Split(',');
            if (f.Length < 5)
            {
                continue;
            }

            string wxProvince = f[1], province = f[2], wxCity = f[3], city = f[4];
            if (!location.Contains(province))
            {
                location.Add(province);
                sublocation[province] = [];
                wx_location.Add(wxProvince);
                wx_sublocation[wxProvince] = [];
            }

            sublocation[province].Add(city);
            // A profile spelling first met on a later province line would otherwise have no list yet.
            if (!wx_sublocation.TryGetValue(wxProvince, out var wxCities))
            {
                wxCities = [];
                wx_sublocation[wxProvince] = wxCities;
            }

            wxCities.Add(wxCity);
        }

        PackagedText.Table(path, text, location);
    }
}
