using System.Globalization;

namespace Xiangqi.Game.Match;

/// <summary>A generated opponent: the name, avatar and score shown to the player, made-up statistics and the computer
/// strength it was made for.</summary>
/// <remarks>Stored in the opponent list under "ailists" with the JSON keys of its fields, in the order below.</remarks>
public sealed class SigelPlayInfo
{
    /// <summary>The shown name, also its key in the stored list.</summary>
    public string name = "";

    /// <summary>The avatar id, "tx_" and 1 to 4 for a generated opponent.</summary>
    public string tx = "";

    /// <summary>The rank points.</summary>
    public int score;

    /// <summary>Games played.</summary>
    public int duijuNum;

    /// <summary>Win rate in percent.</summary>
    public int huoshenglv;

    /// <summary>Draw rate in percent.</summary>
    public int pingjulv;

    /// <summary>Share of games left unfinished, in percent.</summary>
    public int taopaolv;

    /// <summary>National rank.</summary>
    public int paimingNum;

    /// <summary>Undo rate in percent.</summary>
    public int huiqilv;

    /// <summary>Resign rate in percent.</summary>
    public int renshulv;

    /// <summary>The computer strength (room) the opponent was made for.</summary>
    public int curlevel = 1;

    public SigelPlayInfo()
    {
    }

    public SigelPlayInfo(string name, string tx, int score, int duijuNum, int huoshenglv, int pingjulv, int taopaolv, int paimingNum)
    {
        this.name = name;
        this.tx = tx;
        this.score = score;
        this.duijuNum = duijuNum;
        this.huoshenglv = huoshenglv;
        this.pingjulv = pingjulv;
        this.taopaolv = taopaolv;
        this.paimingNum = paimingNum;
        Log.Info("SigelPlayInfo=> 敌人积分=>" + score.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>A copy with every field.</summary>
    public SigelPlayInfo Copy() => (SigelPlayInfo)MemberwiseClone();
}
