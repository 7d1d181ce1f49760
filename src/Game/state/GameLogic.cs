using System.Globalization;

namespace Xiangqi.Game.State;

/// <summary>The global game state, made on first use and kept for the whole run.</summary>
public sealed class GameLogic : Qv.Singleton<GameLogic>
{
    private const string ChessPlayNumKey = "chessplaynum";

    /// <summary>Moves played in the current game by both sides; one less for every move taken back.</summary>
    public int game_step;

    /// <summary>The room of the versus-computer mode, 1 to 4.</summary>
    public int chessLevel = 1;

    /// <summary>The search depth of the computer's moves; screens set it through <see cref="RecentLevel"/>.</summary>
    public int recentLevel = 1;

    /// <summary>The daily challenge is being played.</summary>
    public bool enterMrtzLevel;

    private GameLogic()
    {
    }

    /// <summary>The computer's strength; setting it writes a log line.</summary>
    public int RecentLevel
    {
        get => recentLevel;
        set
        {
            Log.Error(" RecentLevel 当前等级 = " + value.ToString(CultureInfo.InvariantCulture));
            recentLevel = value;
        }
    }

    /// <summary>The single global game state.</summary>
    public static GameLogic GetInstance() => Instance;

    /// <summary>Counts one more computer move search on this device; the count survives restarts.</summary>
    public void addChessPlayNum() => Prefs.SetInt(ChessPlayNumKey, getChessPlayNum() + 1);

    /// <summary>The computer move searches ever made on this device, 0 at first.</summary>
    public int getChessPlayNum() => Prefs.GetInt(ChessPlayNumKey, 0);

    internal static void ResetForTests() => Instance.Dispose();
}
