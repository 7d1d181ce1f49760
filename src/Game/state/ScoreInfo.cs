using System.Globalization;

namespace Xiangqi.Game.State;

/// <summary>A leaderboard name split into the name and the score written after its "#".</summary>
public sealed class ScoreInfo
{
    public string name = "";
    public int recentscore;

    /// <summary>Splits <paramref name="text"/> at "#": the name, then the score when one follows that is a whole number.</summary>
    /// <remarks>A name without "#", or whose score is not a number, leaves <see cref="recentscore"/> as it was.</remarks>
    public void getScoreByData(string text)
    {
        var pieces = (text ?? "").Split('#');
        name = pieces[0];
        if (pieces.Length > 1 && int.TryParse(pieces[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var score))
        {
            recentscore = score;
        }
    }
}
