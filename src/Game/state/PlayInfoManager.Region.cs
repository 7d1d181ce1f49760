namespace Xiangqi.Game.State;

public sealed partial class PlayInfoManager
{
    /// <summary>Turns a region in the login service's names into the game's names.</summary>
    /// <remarks>A province the table does not know clears both; a city it does not know becomes the province's first city.</remarks>
    public void diquTransform(ref string province, ref string city)
    {
        var table = LocationConfig.Instance;
        // Two provinces are spelled alike by the login service; their cities tell them apart.
        if (province == "Shanxi" && table.wx_sublocation.TryGetValue("ShanxiS", out var shanxiS) && shanxiS.Contains(city))
        {
            province = "ShanxiS";
        }

        var index = table.wx_location.IndexOf(province);
        if (index < 0 || index >= table.location.Count)
        {
            province = "";
            city = "";
            return;
        }

        var gameProvince = table.location[index];
        var gameCities = table.sublocation.TryGetValue(gameProvince, out var shown) ? shown : [];
        var wxCities = table.wx_sublocation.TryGetValue(province, out var spelled) ? spelled : [];
        var cityIndex = wxCities.IndexOf(city);
        province = gameProvince;
        city = cityIndex >= 0 && cityIndex < gameCities.Count ? gameCities[cityIndex]
            : gameCities.Count > 0 ? gameCities[0] : "";
    }
}
