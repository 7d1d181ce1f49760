using System.Numerics;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Timing;
using Xiangqi.Platform.Tweens;

namespace Xiangqi.Game.Ui.Screens;

/// <summary>The matching screen: pretends to search for an opponent for a few seconds while the match logic makes one
/// up, then shows both players' cards and runs <see cref="endcall"/>.</summary>
/// <remarks>Each showing is a new search and a new opponent; hiding it cancels what was still to come.</remarks>
public sealed class layer_pipei : Component
{
    public const float CardSeconds = 0.6f;
    public const float VsDelaySeconds = 0.5f;
    public const float VsShrinkSeconds = 0.2f;
    public const float FoundSeconds = 1.6f;
    private const float AdDelaySeconds = 0.1f;
    private const int FramesPerDot = 30;
    private static readonly Vector3 OtherFrom = new(-550, 250, 0);
    private static readonly Vector3 OtherTo = new(-100, 250, 0);
    private static readonly Vector3 SelfFrom = new(550, -250, 0);
    private static readonly Vector3 SelfTo = new(100, -250, 0);

    /// <summary>The searching view, and the found view with the two cards and the "VS".</summary>
    public Node? layer_1;
    public Node? layer_2;
    public Node? playerself;
    public Node? playerother;
    public Node? image_vs;

    /// <summary>The six dots of the searching animation.</summary>
    public Node[] pots = [];

    /// <summary>What runs when the screen closes; set by whoever opens it.</summary>
    public Action? endcall;

    /// <summary>The rectangle meant for the native ad.</summary>
    public Node? adrect;

    /// <summary>How long this search lasts, and how long it has run.</summary>
    public float delaytime;
    public float updatetime;

    /// <summary>Frames counted, and the dots lit.</summary>
    public int updateindex;
    public int potindex;

    /// <summary>The search is over.</summary>
    public bool updatestop;

    private readonly List<DelayedCall> _pending = [];

    /// <summary>The found sequence: the cards slide in, the "VS" drops, and 1.6 s later the screen closes.</summary>
    public void beganGame()
    {
        GameLogic.closeAd("load_msg");
        AudioManager.Instance?.StopSound();
        AudioManager.Instance?.PlaySound("pipei");
        layer_1?.SetActive(false);
        layer_2?.SetActive(true);
        Slide(playerother, OtherFrom, OtherTo);
        Slide(playerself, SelfFrom, SelfTo);
        image_vs?.SetActive(false);
        _pending.Add(CallAfter(VsDelaySeconds, () =>
        {
            if (image_vs is null)
            {
                return;
            }

            image_vs.SetActive(true);
            image_vs.SetScale(3);
            image_vs.ScaleTo(1, VsShrinkSeconds);
        }));
        _pending.Add(CallAfter(FoundSeconds, () =>
        {
            Node.SetActive(false);
            endcall?.Invoke();
        }));
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (GameLogic.oppoAD)
        {
            GameLogic.openAd("level_win_mfzs", "video", null, null);
        }

        delaytime = 0;
        potindex = 0;
        updateindex = 0;
        updatetime = 0;
        var logic = GameManagerLogic.Instance;
        logic?.createOtherInfoForSaveing();
        var game = GameLogic.GetInstance();
        if (game.yaoqinenter && logic?.otherplayer is { } opponent)
        {
            // The invited player's name is shown for this game only; the stored list keeps the generated one.
            logic.otherplayer = opponent.Copy();
            logic.otherplayer.name = game.yaoqinname;
            game.yaoqinenter = false;
        }

        updatestop = false;
        layer_1?.SetActive(true);
        layer_2?.SetActive(false);
        delaytime = !GameLogic.OLDVERSION ? Rng.Range(1f, 2.5f)
            : game.chessLevel > 2 ? Rng.Range(3f, 6f)
            : Rng.Range(1f, 3f);
        _pending.Add(CallAfter(AdDelaySeconds, () => GameLogic.OpenNativeAd1(adrect, "load_msg")));
        AudioManager.Instance?.PlaySound("drum5", loop: true);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (updatestop)
        {
            return;
        }

        if (++updateindex % FramesPerDot == 0)
        {
            for (var i = 0; i < pots.Length; i++)
            {
                pots[i].SetActive(i <= potindex);
            }

            potindex = potindex >= 5 ? 0 : potindex + 1;
        }

        updatetime += Time.DeltaTime;
        if (delaytime < updatetime)
        {
            updatestop = true;
            beganGame();
        }
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        foreach (var call in _pending)
        {
            call.Kill();
        }

        _pending.Clear();
    }

    private static void Slide(Node? card, Vector3 from, Vector3 to)
    {
        if (card is null)
        {
            return;
        }

        card.LocalPosition = from;
        card.LocalMoveTo(to, CardSeconds);
    }
}
