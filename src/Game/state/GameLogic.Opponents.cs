namespace Xiangqi.Game.State;

public sealed partial class GameLogic
{
    /// <summary>Reads the names for generated opponents from "playername/playername": field 1 of every CR-separated line that has one.</summary>
    public void initPlayerName()
    {
        const string path = "playername/playername";
        var text = PackagedText.Read(path);
        foreach (var line in text.Split('\r'))
        {
            var fields = line.Split(',');
            if (fields.Length > 1)
            {
                PlayerNames.Add(fields[1]);
            }
        }

        PackagedText.Table(path, text, PlayerNames);
    }

    /// <summary>Whether the stronger engine plays the computer's side: against a player who moved first and keeps
    /// winning in the room, once at least three games were won or lost.</summary>
    public bool ifUseNewAi()
    {
        if (DataManager.Instance.gameType != GameType.AI || ServiceLinks.CurrentFirstMover() != 1)
        {
            return false;
        }

        var profile = PlayInfoManager.Instance;
        if (profile.xqwinnum + profile.xqfaildnum < 3)
        {
            return false;
        }

        var rate = profile.getXqWinRate();
        var streak = profile.xqstreak;
        return chessLevel switch
        {
            1 => rate > 65 || streak > 5,
            2 => rate > 70 || streak > 4,
            3 => rate > 60 || streak > 3,
            4 => rate > 55 || streak > 3,
            _ => false,
        };
    }
}
