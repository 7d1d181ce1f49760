using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Rewards;

/// <summary>The lucky wheel: eight prize sectors drawn by fixed weights; the first spin of a day is free, every later one
/// costs a video. The wheel turns seven full turns past the drawn sector, slows down in three steps, pauses, then pays
/// the prize and closes.</summary>
public sealed class layer_zp : Component
{
    public const string Placement = "rotary_mfzs";

    /// <summary>The wheel turns seven full turns before it reaches the drawn sector.</summary>
    public const int FullTurns = 2520;

    /// <summary>The step of the turn, degrees a frame, before the slow-downs.</summary>
    public const int FastStep = 20;

    private const int LightFrames = 40;
    private const float VideoLabelShift = 25;

    private const int Coins = (int)GameLogic.Goods.newcoin;
    private const int Undos = (int)GameLogic.Goods.huiqi;
    private const int Hints = (int)GameLogic.Goods.tishi;

    // The wheel, sectors 1 to 8: each one's weight in percent (they sum to 100) and its prize. The draw, the prize paid
    // and the captions on the wheel all come from here.
    private static readonly (int Weight, GameLogic.Reward[] Prize)[] Sectors =
    [
        (4, [new(Undos, 1), new(Hints, 1)]),
        (25, [new(Coins, 50)]),
        (7, [new(Hints, 1)]),
        (10, [new(Coins, 100)]),
        (4, [new(Coins, 150)]),
        (18, [new(Coins, 80)]),
        (7, [new(Undos, 1)]),
        (25, [new(Coins, 30)]),
    ];

    /// <summary>The sector weights in percent, sectors 1 to 8.</summary>
    public readonly int[] zpprop = [.. Sectors.Select(s => s.Weight)];

    /// <summary>The rim lights, shown in turn.</summary>
    public Node? light1;
    public Node? light2;

    /// <summary>The close button, hidden while the wheel turns.</summary>
    public Node? bt_cha;

    /// <summary>The spin button: child 0 its label, child 1 the video mark.</summary>
    public Node? bt_ks;

    /// <summary>The wheel, turned about its centre.</summary>
    public Node? node_zp;

    /// <summary>The sector of the current spin, 1 to 8.</summary>
    public int rewardid;

    public int lightindex;

    /// <summary>A spin is under way (or its video is showing): further taps on the spin button are ignored.</summary>
    public bool touch;

    public bool beganrotate;

    /// <summary>The current angle, the end angle and the current step, in degrees.</summary>
    public int rotatekey;
    public int maxrotatekey;
    public int offestkey = FastStep;

    private static GameLogic Game => GameLogic.GetInstance();

    /// <summary>The number of sectors on the wheel.</summary>
    public static int SectorCount => Sectors.Length;

    /// <summary>The prize of sector <paramref name="id"/>; none outside 1 to 8.</summary>
    public static IReadOnlyList<GameLogic.Reward> getRewardData(int id) =>
        id >= 1 && id <= Sectors.Length ? [.. Sectors[id - 1].Prize] : [];

    /// <summary>The sector that a draw of <paramref name="r"/> (0 to 99) falls in: the first whose running sum of weights exceeds it.</summary>
    public int SectorOf(int r)
    {
        var sum = 0;
        for (var i = 0; i < zpprop.Length; i++)
        {
            sum += zpprop[i];
            if (sum > r)
            {
                return i + 1;
            }
        }

        return 1;
    }

    /// <summary>Draws a sector by the weights.</summary>
    public int getRewardId() => SectorOf(Rng.Range(0, 100));

    /// <summary>The spin button: free for the first spin of the day, after a video for every later one.</summary>
    public void click_ks()
    {
        if (touch)
        {
            return;
        }

        AudioManager.Instance?.PlaySound("button");
        rewardid = getRewardId();
        if (Game.getZpNum() == 0)
        {
            beganRotate();
            return;
        }

        if (!GameLogic.isAdReady(Placement))
        {
            GameLogic.gameTip(VideoOffer.NotReady);
            return;
        }

        // Taps while the video shows would open a second one and pay a second spin.
        touch = true;
        GameLogic.openAd(Placement, "video", beganRotate, () => touch = false);
    }

    /// <summary>Closes the wheel.</summary>
    public void click_cha()
    {
        AudioManager.Instance?.PlaySound("button");
        Node.SetActive(false);
    }

    /// <summary>Starts the turn towards the drawn sector.</summary>
    public void beganRotate()
    {
        touch = true;
        bt_cha?.SetActive(false);
        var end = Rng.Range((45 * rewardid) - 60, (45 * rewardid) - 30);
        var current = (int)(node_zp?.LocalRotation ?? 0) % 360;
        Log.Info("localangle=" + Decimal(current));
        if (node_zp is not null)
        {
            node_zp.LocalRotation = current;
        }

        beganrotate = true;
        maxrotatekey = end + FullTurns;
        offestkey = FastStep;
        rotatekey = current;
    }

    /// <summary>Pays the drawn sector's prize, shows what it was and closes the wheel.</summary>
    public void getReward()
    {
        bt_cha?.SetActive(true);
        var game = Game;
        if (game.getZpNum() == 0)
        {
            ShowSpinLook(video: true);
        }

        game.changezpNum(1);
        var text = "恭喜你获得了";
        foreach (var prize in getRewardData(rewardid))
        {
            GameData.getInstance().changeDataNum(prize.id, prize.num);
            text += GlobalLogic.GetRewardStr(prize.id, prize.num) + " ";
        }

        GameLogic.gameTip(text + "!");
        Node.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        ShowSpinLook(video: Game.getZpNum() != 0);
        VideoOffer.Shown("_mfzs");
    }

    /// <inheritdoc />
    protected override void Start() => light1?.SetActive(false);

    /// <inheritdoc />
    protected override void Update()
    {
        if (beganrotate)
        {
            Turn();
        }

        lightindex++;
        if (lightindex % LightFrames == 0)
        {
            var odd = lightindex / LightFrames % 2 == 1;
            light1?.SetActive(odd);
            light2?.SetActive(!odd);
        }
    }

    private void Turn()
    {
        var end = maxrotatekey;
        rotatekey += offestkey;
        if (rotatekey >= end + 30)
        {
            touch = false;
            beganrotate = false;
            getReward();
            return;
        }

        if (rotatekey >= end)
        {
            offestkey = 4;
            return;
        }

        if (node_zp is not null)
        {
            node_zp.LocalRotation = rotatekey;
        }

        if (rotatekey >= end - 100)
        {
            offestkey = 10;
        }
        else if (rotatekey >= end - 200)
        {
            offestkey = 16;
        }
    }

    private void ShowSpinLook(bool video)
    {
        if (bt_ks is null || bt_ks.ChildCount < 2)
        {
            return;
        }

        bt_ks.GetChild(0).SetLocalPosition(video ? VideoLabelShift : 0, bt_ks.GetChild(0).LocalPosition.Y);
        bt_ks.GetChild(1).SetActive(video);
    }
}
